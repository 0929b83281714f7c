/*
 * Tests drawing by placing coloured squares and other renderers before a camera and reading pixels
 * back from a capture. The constructor sets a screen of 400 by 200 pixels, Show adds a square one
 * unit wide, and AssertAt draws the scene anew and compares one pixel. Offsets given to AssertAt
 * count from the middle of the screen with y upwards, and 100 pixels make one unit, so a square at
 * the origin spans -50 to 50. Other tests check visibility notices, PNG reading and the memory use
 * of a frame.
 */
namespace Tarnhollow.Tests;

public sealed class DrawingTests : FreshRun
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Camera camera;

    // The camera shows 4 by 2 units, at a design pixel to the screen pixel.
    public DrawingTests()
    {
        Screen.Resize(400, 200);
        camera = Spawn("{ tag: MainCamera, Camera: { size: 1, background: '#000000' } }").Require<Camera>();
    }

    [Fact]
    public void OrderIsByLayerThenOrderThenTreeAndGroupsStayTogether()
    {
        var root = new SceneObject("root");
        var red = Show(Red, root);
        var green = Show(Green, root);
        // With equal layers and orders, the later sibling is drawn on top.
        AssertAt(0, 0, Green);

        red.Owner.SiblingIndex = 1;
        AssertAt(0, 0, Red);

        green.SortingOrder = 5;
        AssertAt(0, 0, Green);

        var group = new SceneObject("group", root).Add<SortingGroup>(group => group.SortingOrder = 3);
        green.Owner.SetParent(group.Owner);
        // Red's 4 beats the group's 3, although green inside the group has 5: an order within a
        // group counts only against its other members.
        red.SortingOrder = 4;
        AssertAt(0, 0, Red);

        // The layer is compared before the order, so the group now wins in spite of its lower
        // number.
        group.SortingLayer = SortingLayer.Named("Front");
        AssertAt(0, 0, Green);

        green.Enabled = false;
        AssertAt(0, 0, Red);
    }

    [Fact]
    public void CamerasDrawTheirOwnLayersByDepthWhereTheyLook()
    {
        var overlay = Spawn("Camera: { size: 1, depth: 1, layers: UI }").Require<Camera>();
        camera.Layers = LayerMask.Of(0);
        // Moving this camera half a unit right shifts what it shows 50 pixels left, while the
        // overlay stays put. Red then spans -100 to 0 and green -50 to 50, so -75 is red alone and
        // -25 is where they overlap.
        camera.Owner.Position = new(0.5f, 0);
        Show(Green).Owner.Layer = LayerMask.IndexOf("UI");
        Show(Red);

        Assert.Same(camera, Camera.Main);
        Assert.Equal(new(150, 150), camera.WorldToScreen(new(0, 0.5f)));
        Assert.Equal(new(0, 0.5f), camera.ScreenToWorld(new(150, 150)));
        AssertAt(-75, 0, Red);
        AssertAt(-25, 0, Green);

        // The camera with the lower depth draws first, so red now covers green.
        overlay.Depth = -1;
        AssertAt(-25, 0, Red);
    }

    [Fact]
    public void SpritesStandUprightAndCanBeFlippedTintedAndLit()
    {
        // Pixel rows count from the bottom, so the red quarter is at the lower left.
        var picture = Filled(100, (x, y) => x < 50 && y < 50 ? Red : Color.White);
        var sprite = Show(Color.White);
        sprite.Sprite = new(picture, sprite.Sprite!.Bounds);
        AssertAt(-25, -25, Red);

        sprite.FlipX = true;
        sprite.Color = new(1, 1, 0, 0.5f);
        // The flip moves the red quarter to the right. Red times the yellow tint stays red, and
        // half opacity over black leaves 0.5.
        AssertAt(25, -25, new(0.5f, 0, 0));

        Spawn("Light: { intensity: 0.5 }");
        // White times yellow at half opacity gives 0.5, and the light's intensity halves that to
        // 0.25.
        AssertAt(-25, -25, new(0.25f, 0.25f, 0));
    }

    // The square is 100 pixels across; turned 60 degrees about one axis, it is half as long along the other.
    [Theory]
    [InlineData(0, 60, 50, 100)]
    [InlineData(60, 0, 100, 50)]
    public void ACardTurnedAboutXOrYNarrowsIsPickedWhereDrawnAndDepthDrawsNothing(
        float angleX, float angleY, int width, int height)
    {
        var sprite = Show(Red);
        var area = sprite.Owner.Add<PickArea>();
        (sprite.Owner.LocalAngleX, sprite.Owner.LocalAngleY) = (angleX, angleY);
        // Shares of the full width or height, where the edge lies at 0.5. At a width of 50 pixels,
        // 0.4 is pixel 20, inside the edge at 25, and 0.6 is pixel 30, outside it.
        foreach (float share in (float[])[-0.6f, -0.4f, 0.4f, 0.6f])
        {
            var color = Math.Abs(share) < 0.5f ? Red : Color.Black;
            AssertAt((int)(share * width), 0, color);
            AssertAt(0, (int)(share * height), color);
            Assert.Equal(color == Red, area.Contains(new Vector2(share * width, share * height) / 100));
        }

        Assert.True(Vector2.Distance(new Vector2(width, height) / 100, sprite.Bounds.Size) < 1e-5f);
        byte[] shot = Screen.Capture().ToPng();
        (sprite.Owner.LocalZ, sprite.Owner.LocalScaleZ) = (5, 3);
        Assert.Equal(shot, Screen.Capture().ToPng());
    }

    [Fact]
    public void ANineSliceKeepsItsBorder()
    {
        var picture = Filled(100, (x, y) => x < 10 ? Red : y < 20 ? Green : Blue);
        var sprite = Show(Color.White);
        // The border keeps 10 pixels on the left and 20 at the bottom at their own size; the rest
        // stretches.
        sprite.Sprite = new(picture, sprite.Sprite!.Bounds) { Border = new(10, 20, 0, 0) };
        sprite.Size = new(3, 2);

        // The sprite spans -150 to 150 by -100 to 100, so red ends at -140 and green at -80.
        // Stretched without a border, red would reach -120 and green -60, and the next two checks
        // would fail.
        AssertAt(-143, 0, Red);
        AssertAt(-137, -83, Green);
        AssertAt(-137, -77, Blue);
        AssertAt(148, 98, Blue);
    }

    [Fact]
    public void OnlyPatchesAreDrawnAndOpaqueOnesStillFade()
    {
        Show(Blue);
        var sprite = Show(Red);
        // Patch rows count from the top, unlike pixel rows, so this patch is the upper left
        // quarter and the blue square shows through below it.
        sprite.Sprite = new(sprite.Sprite!.Texture, sprite.Sprite.Bounds) { Patches = [new(0, 0, 50, 50, true)] };
        AssertAt(-25, 25, Red);
        AssertAt(-25, -25, Blue);

        sprite.Color = Color.White.WithAlpha(0.5f);
        // Half red over blue: a patch marked opaque must still be blended once the tint has an
        // alpha below 1.
        AssertAt(-25, 25, new(0.5f, 0, 0.5f));
    }

    [Fact]
    public void ALineFollowsItsPointsAndBlendsItsColours()
    {
        // The repeated first point makes a segment of no length, which must not upset the line or
        // shift the middle of its blend.
        var line = Spawn("""
            position: [0, 0.5]
            LineRenderer: { points: [[-1, 0], [-1, 0], [1, 0]], startColor: "#ff0000", endColor: "#0000ff" }
            """).Require<LineRenderer>();
        AssertAt(0, 52, new(0.5f, 0, 0.5f));
        AssertAt(0, 57, Color.Black);

        line.InWorldSpace = true;
        // In world space the object's position no longer counts, so the end is at -90 pixels; with
        // the position added it would be at -40.
        line.Points[2] = new(-1, -0.9f);
        AssertAt(-100, -90, Blue);
    }

    [Fact]
    public void AMeshShowsItsColoursTimesItsTextureAndTint()
    {
        var renderer = new SceneObject("mesh").Add<MeshRenderer>();
        // Texture coordinates are in pixels of the 10 pixel texture and count from the top, hence
        // 1 - corner.Y.
        foreach (var corner in new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) })
            renderer.Mesh.Add(new(corner, new(1, 1, 0), new Vector2(corner.X, 1 - corner.Y) * 10));
        renderer.Mesh.AddQuad(0, 1, 2, 3);
        AssertAt(25, 25, new(1, 1, 0));

        renderer.Texture = Filled(10, (x, y) => x < 5 && y < 5 ? Red : Color.White);
        renderer.Color = new(1, 0.5f, 1, 0.5f);
        // Vertex yellow times texture red times tint is pure red, and half opacity over black
        // halves it. In the upper part the texture is white, so the tint's green of 0.5 remains
        // and becomes 0.25.
        AssertAt(25, 25, new(0.5f, 0, 0));
        AssertAt(25, 75, new(0.5f, 0.25f, 0));
    }

    [Fact]
    public void BlendModesMixWithWhatLiesBehindEvenInOpaquePatches()
    {
        Show(new(0.5f, 0.5f, 0.5f));
        var sprite = Show(new(0.5f, 0, 1));
        sprite.Sprite = new(sprite.Sprite!.Texture, sprite.Sprite.Bounds) { Patches = [new(0, 0, 100, 100, true)] };
        (BlendMode, Color)[] cases =
        [
            (BlendMode.Add, new(1, 0.5f, 1)),
            (BlendMode.Multiply, new(0.25f, 0, 0.5f)),
            (BlendMode.Screen, new(0.75f, 0.5f, 1)),
        ];
        foreach (var (blend, expected) in cases)
        {
            sprite.Material = new() { Blend = blend };
            AssertAt(0, 0, expected);
        }
    }

    [Fact]
    public void AClipEndsWithItsRendererAndALightWithItsRange()
    {
        new SceneObject("clipped").Add<ClippedFill>();
        Show(Red).Owner.Position = new(-1.5f, 0);
        AssertAt(25, 25, Green);
        AssertAt(25, -25, Color.Black);
        // The red square is drawn after the clipped one and lies outside its clip, so it would
        // vanish if the clip lasted.
        AssertAt(-150, 0, Red);

        Spawn("{ position: [0.5, 0], Light: { range: 2 } }");
        AssertAt(25, 25, new(0, 0.75f, 0));
        // The square's middle is 2 units from the light, exactly its range, so nothing is left
        // there.
        AssertAt(-150, 0, Color.Black);
    }

    [Fact]
    public void ACamerasCaptureLeavesTheOtherCamerasOut()
    {
        Show(Red).Owner.Position = new(0, 0.5f);
        Spawn("Camera: { depth: 1, layers: UI, background: '#0000ff' }");
        var shot = camera.Capture();
        // The other camera would have turned both pixels blue or covered them. Capture indexes
        // count from the lower left corner, so row 150 is half a unit above the middle.
        Assert.Equal((Red, Color.Black), (shot[200, 150], shot[200, 50]));
    }

    [Fact]
    public void ARenderersOwnShaderValuesWinOverItsMaterials()
    {
        CopyShader("outline");
        WriteContent("rim.yaml", """
            shader: outline
            margin: 16
            values: { _Outline: 1, _OutlineSize: 2, _OutlineColor: "#00ff00" }
            """);
        var sprite = Show(Red);
        sprite.Material = Resources.LoadData<Material>("rim");
        AssertAt(0, 0, Red);
        // Four pixels beyond the square's edge, where colour can come only from the outline.
        AssertAt(54, 0, Green);

        sprite.Values.Set("_OutlineColor", Blue);
        AssertAt(54, 0, Blue);
    }

    [Fact]
    public void EffectsChainAndSpareLaterCameras()
    {
        CopyShader("hue-shift");
        camera.Layers = LayerMask.Of(0);
        Show(Red);
        Spawn("Camera: { size: 10, depth: 1, layers: UI }");
        Show(Blue).Owner.Layer = LayerMask.IndexOf("UI");
        var shift = camera.Owner.Add<ShaderPass>().Material = new() { Shader = Shader.Find("hue-shift") };
        // A third of the way round the hue circle takes red to green.
        shift.Values.Set("_Red", 1 / 3f);
        shift.Values.Set("_Pow_S", 1);
        shift.Values.Set("_Value", 1);
        // Near the edge of the red square, because the second camera's blue one covers the middle.
        // That camera shows 20 units in height, so its square is just 10 pixels across.
        AssertAt(48, 0, Green);

        camera.Owner.Add<CameraBlur>().Size = 8;
        // Two pixels outside the square, a partial green proves that the blur works on the result
        // of the hue shift.
        Assert.InRange(Screen.Capture()[252, 100].G, 0.2f, 0.5f);
        AssertAt(4, 4, Blue);
    }

    [Fact]
    public void EveryShippedShaderCompiles()
    {
        string folder = Path.Combine(RepositoryRoot, "content", "shaders");
        foreach (string file in Directory.GetFiles(folder, "*.sksl", SearchOption.AllDirectories))
        {
            // The path relative to the folder is kept in the name, so shaders in subfolders are
            // found too.
            string name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null);
            CopyShader(name);
            Assert.NotNull(Shader.Find(name));
        }
    }

    [Theory]
    [InlineData(192, 108, false, false)]
    [InlineData(192, 144, false, true)]
    [InlineData(252, 108, true, false)]
    public void PaperCoversWhatLiesOutsideThePicture(int width, int height, bool atTheSides, bool atTheEnds)
    {
        Screen.Resize(width, height);
        (camera.FitDesignArea, camera.Paper) = (true, true);
        // The square covers the whole view, so any pixel that is not red must be paper.
        Show(Red).Owner.LocalScale = new(40);

        var shot = Screen.Capture();
        Assert.Equal(Red, shot[width / 2, height / 2]);
        Assert.All([shot[0, height / 2], shot[width - 1, height / 2]], pixel => Assert.Equal(atTheSides, pixel != Red));
        Assert.All([shot[width / 2, 0], shot[width / 2, height - 1]], pixel => Assert.Equal(atTheEnds, pixel != Red));
    }

    [Fact]
    public void VisibilityIsReportedWithoutDrawingOrDecoding()
    {
        var sprite = Show(Red);
        sprite.Sprite = new(Texture.Packaged("missing.webp", 100, 100), sprite.Sprite!.Bounds);
        List<bool> notices = [];
        sprite.VisibilityChanged += notices.Add;
        Host.Step(2);
        // The view reaches 2 units to each side, so its left edge is at 0.6, just past the
        // square's edge at 0.5. At 2.4 it is at 0.4 and the square is back in view.
        camera.Owner.Position = new(2.6f, 0);
        Host.Step(2);
        camera.Owner.Position = new(2.4f, 0);
        Host.Step();
        // Five steps give three notices, as one is sent on a change and not on each step.
        Assert.Equal([true, false, true], notices);

        // The missing picture is read, and its failure logged, only once something is drawn.
        Screen.Capture();
        AssertLogged("missing.webp: the picture cannot be read");
    }

    [Fact]
    public void PaintedPixelsShowAndSurviveAPngButATornFileIsRefused()
    {
        var sprite = Show(Red);
        AssertAt(-40, -30, Red);
        var page = (Bitmap)sprite.Sprite!.Texture;
        // Pixel 10, 20 of the square is at -40, -30 from the middle. It has been drawn once
        // already, so the change must also reach what was prepared for drawing.
        page[10, 20] = Green;
        // A nearly transparent colour loses precision if it is multiplied by its alpha on the way,
        // which the exact comparison below would reveal.
        page[0, 0] = Color.FromBytes(10, 200, 30, 7);
        AssertAt(-40, -30, Green);

        byte[] png = page.ToPng();
        var read = Bitmap.FromPng(png)!.Resized(200, 200);
        // Doubling the size spreads pixel 10, 20 over 20 to 21 and 40 to 41.
        Assert.Equal((Green, page[0, 0]), (read[21, 41], read[1, 1]));
        Assert.Null(Bitmap.FromPng(png[..(png.Length / 2)]));
        Assert.Null(Bitmap.FromPng([]));
        Assert.Null(Bitmap.FromPng(WithSize(png, 60000, 60000)));
        Assert.Equal(Green, Screen.Capture(new(new(160, 70), new(170, 75)))[0, 0]);
    }

    // The same PNG with another size in its header, whose checksum still holds.
    private static byte[] WithSize(byte[] png, int width, int height)
    {
        byte[] changed = [.. png];
        // The header chunk's type and its 13 bytes of data, which the checksum at byte 29 covers.
        // Width and height follow the four bytes of the type.
        var header = changed.AsSpan(12, 17);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header[4..], width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header[8..], height);
        uint crc = ~0u;
        foreach (byte b in header)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }

        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(changed.AsSpan(29), ~crc);
        return changed;
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingEvenWhenOrderAndColoursChange()
    {
        camera.Paper = true;
        Spawn("PictureArea: { area: [-1, -1, 2, 2] }");
        Spawn("LineRenderer: { points: [[-1, 0], [1, 0]] }");
        Show(Green).Size = new(2, 2);
        var sprite = Show(Red);
        sprite.VisibilityChanged += _ => { };
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(400, 200));
        var canvas = surface.Canvas;

        long before = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            // The first three frames may allocate while buffers fill; only frames 3 to 5 are
            // measured.
            before = frame == 3 ? GC.GetAllocatedBytesForCurrentThread() : before;
            sprite.SortingOrder = -frame;
            sprite.Color = new(frame / 10f, 0, 1);
            Host.Step();
            Engine.Draw(canvas);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Bitmap Filled(int size, Func<int, int, Color> colorAt)
    {
        var bitmap = new Bitmap(size, size);
        for (int i = 0; i < size * size; i++)
            bitmap[i % size, i / size] = colorAt(i % size, i / size);
        return bitmap;
    }

    /// <summary>A square of one unit round the origin.</summary>
    private static SpriteRenderer Show(Color color, SceneObject? parent = null) =>
        new SceneObject("square", parent).Add<SpriteRenderer>(renderer =>
            renderer.Sprite = new(Filled(100, (_, _) => color), Rect.FromCenter(Vector2.Zero, Vector2.One)));

    /// <summary>Checks a pixel counted from the middle of the screen.</summary>
    private static void AssertAt(int x, int y, Color expected)
    {
        // The middle is fixed at 200, 100, so this holds only while the screen has the size set in
        // the constructor.
        var found = Screen.Capture()[200 + x, 100 + y];
        // Alpha is not compared, and the tolerance leaves room for rounding to bytes.
        float error = new Vector3(found.R - expected.R, found.G - expected.G, found.B - expected.B).Length();
        Assert.True(error < 0.03f, $"({x}, {y}) is {found}, not {expected}");
    }

    private void CopyShader(string name) => WriteContent(
        $"shaders/{name}.sksl", File.ReadAllText(Path.Combine(RepositoryRoot, "content", "shaders", name + ".sksl")));

    private sealed class ClippedFill : Renderer
    {
        public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, Vector2.One);

        internal override void Draw(DrawContext context)
        {
            // The clip is not undone here, so ending it is up to whatever calls Draw.
            context.Clip(new(Vector2.Zero, Vector2.One));
            context.Fill(LocalBounds, Green);
        }
    }
}
