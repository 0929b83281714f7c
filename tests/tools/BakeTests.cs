/*
 * Tests the bake program from end to end: each test writes small SVG, scene or other files into a
 * temporary source folder, bakes them into the run's content folder and then examines the result
 * through the engine or on disk. Write fills the source folder, and Bake starts the program as a
 * separate process and returns what it wrote to standard error, so an empty text means a clean
 * bake. The drawings share the 1000 by 800 view box that Svg sets. Its centre (500, 400) is the
 * world's origin, 100 drawing units make one world unit, and y points up in the world but down in
 * the drawing.
 */
using System.Diagnostics;

namespace Tarnhollow.Tests;

public sealed class BakeTests : FreshRun
{
    private const string Dot = """<circle cx="50" cy="50" r="9"/>""";

    /// <summary>
    /// Kept apart from the content folder that the base class makes, because the bake reads from
    /// here and writes there.
    /// </summary>
    private readonly string source = Directory.CreateTempSubdirectory("tarnhollow-bake-").FullName;

    public override void Dispose()
    {
        // Goes first because base.Dispose ends with an assertion that may throw, and the folder
        // would then be left behind.
        Directory.Delete(source, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void SpritesAndGuidesStandWhereTheyWereDrawn()
    {
        Write("kit/kit.svg", Svg("""
            <defs><rect id="slab" width="100" height="50" fill="var(--color, #00f)"/></defs>
            """));
        Write("yard.svg", Svg("""
            <g id="step" data-finish="none" data-border="1 2 3 4"><use href="#slab" x="600" y="100" color="#f00"/></g>
            <g class="parts" transform="translate(100 700)" data-resolution="2">
              <g id="arm" data-pivot="10 20" data-frame="0 0 100 50"><use href="#slab"/></g>
            </g>
            <g id="guides" transform="translate(500 400)">
              <circle id="step" cx="100" cy="-200" r="5"/>
              <circle id="slab" cx="0" cy="0" r="5"/>
              <polyline id="route" points="0,0 100,0 100,100"/>
            </g>
            """));
        Write("Yard.scene.yaml", """
            art: yard
            children: [{ sprite: step }, { name: mark, at: step }]
            """);
        Assert.Equal("", Bake());

        var sheet = Resources.Load<ArtSheet>("yard")!;
        var (step, arm) = (sheet.Sprites["step"], sheet.Sprites["arm"]);
        // The slab is 100 by 50 at (600, 100), so its centre is (650, 125): (650 - 500) / 100 =
        // 1.5 and (400 - 125) / 100 = 2.75.
        Assert.Equal(new(1.5f, 2.75f), step.Position);
        // The second and fourth numbers of data-border change places in the baked border.
        Assert.Equal(new(1, 4, 3, 2), step.Border);
        // The colour given on the use element replaces the blue that the slab falls back to.
        Assert.Equal(new Color(1, 0, 0, 1), step.Texture.ToBitmap()[50, 25]);
        // With a pivot the sprite stands at that point: (10, 20) moved by (100, 700) is (110,
        // 720), which gives (110 - 500) / 100 = -3.9 and (400 - 720) / 100 = -3.2.
        Assert.Equal(new(-3.9f, -3.2f), arm.Position);
        // The frame is 100 by 50, painted at a resolution of 2.
        Assert.Equal((200, 100), (arm.Texture.Width, arm.Texture.Height));
        // Bounds count from the pivot: the frame reaches 10 units to its left and 50 - 20 = 30
        // below it.
        Assert.True(Vector2.Distance(new(-0.1f, -0.3f), arm.Bounds.Min) < 0.001f);
        // The group's shift counts for guides too: (500 + 100, 400 - 200) is (600, 200), hence (1,
        // 2).
        Assert.Equal(new(1, 2), sheet.Guides["step"].Point);
        Assert.Equal([new(0, 0), new(1, 0), new(1, -1)], sheet.Guides["route"].Shape.Outlines.Single());

        // A sprite and a guide may share a name: the sprite stands where it was painted, `at` on the guide.
        Scenes.Load("Yard");
        Host.Step();
        Assert.Equal(step.Position, Scenes.Find("step")!.Position);
        Assert.Equal(new(1, 2), Scenes.Find("mark")!.Position);
    }

    [Fact]
    public void ABorrowedPictureKeepsItsOwnPaintsAndIsFollowedWhenItChanges()
    {
        // Both drawings define a gradient with this same id, so a mix-up between them would show
        // as the wrong colour. A single stop paints one flat colour.
        static string Paint(string color) =>
            $"""<defs><linearGradient id="paint"><stop stop-color="{color}"/></linearGradient></defs>""";
        static string Yard(string color) => Svg(Paint(color) + """
            <g class="parts" transform="translate(500 0)">
              <g id="wall"><rect width="500" height="400" fill="url(#paint)"/></g>
            </g>
            <g id="fog"><rect width="1000" height="800"/></g>
            <g id="guides"><rect id="walk" width="1000" height="800"/></g>
            """);
        Write("levels/yard.svg", Yard("#ff0"));
        // The crop is centred on (750, 200) and 500 wide, which is just where the wall stands, so
        // the wall fills the picture. The fog lies over the wall in the yard and would hide it if
        // it were not left out. A band in the answer's own blue then covers the top 100 units, and
        // the wall, borrowed by name and raised by 350, covers the top 50 of the band's right
        // half.
        Write("hints/answer.svg", Svg(Paint("#00f") + """
            <g id="answer" data-finish="none" data-frame="0 0 1000 800">
              <crop at="750 200" width="500"><use href="/levels/yard.svg" without="fog"/></crop>
              <rect width="1000" height="100" fill="url(#paint)"/>
              <use href="../levels/yard.svg#wall" y="-350"/>
            </g>
            """));
        Assert.Equal("", Bake());
        Write("levels/yard.svg", Yard("#f00"));
        Assert.Equal("", Bake());

        var answer = Resources.Load<Sprite>("hints/answer#answer")!.Texture.ToBitmap();
        // Bitmap rows count from the bottom, so y = 780 lies within the top 50 units. There the
        // left side shows the blue band and the right side the wall, which has kept the shift of
        // 500 from its parent group. The wall is told by its red channel, the band by its blue
        // one.
        foreach (var (x, y, isWall) in new[] { (100, 100, true), (100, 780, false), (900, 780, true) })
            Assert.True((isWall ? answer[x, y].R : answer[x, y].B) > 0.9f, $"{answer[x, y]} at {x} {y}");
    }

    [Fact]
    public void GuidesGiveShapesThatStayWhereTheyWereDrawn()
    {
        Write("yard.svg", Svg("""<g id="guides"><polygon id="lawn" points="600,100 900,100 900,300 600,300"/></g>"""));
        Write("Yard.scene.yaml", """
            art: yard
            children:
              - { name: solid, position: [1, 1], PolygonCollider: { shape: lawn } }
              - { name: spot, at: lawn, PickArea: { shape: lawn } }
              - { name: ground, position: [-2, 0], WalkArea: { shape: lawn } }
            """);
        Assert.Equal("", Bake());
        Scenes.Load("Yard");
        Host.Step();

        // The lawn spans x 1 to 4 and y 1 to 3 in the world. Were the shape moved along with the
        // object at (1, 1), it would span 2 to 5 and 2 to 4, and both answers for the collider
        // would turn round.
        foreach (var (point, inside) in new (Vector2, bool)[] { (new(1.2f, 1.2f), true), (new(4.2f, 3.2f), false) })
        {
            Assert.Equal(inside, Scenes.FindFirst<PolygonCollider>()!.Contains(point));
            Assert.Equal(inside, Scenes.FindFirst<PickArea>()!.Contains(point));
            Assert.Equal(inside, Scenes.FindFirst<WalkArea>()!.Contains(point));
        }
    }

    [Fact]
    public void PatchesCoverAllThatIsPaintedAndAreOpaqueOnlyWhereItIs()
    {
        Write("hill.svg", Svg("""<g id="hill"><path d="M0 800V0L1000 800Z" fill="#484"/></g>"""));
        Assert.Equal("", Bake());

        var hill = Resources.Load<Sprite>("hill#hill")!;
        var pixels = hill.Texture.ToBitmap();
        Assert.Contains(hill.Patches, patch => patch.IsOpaque);
        // The triangle fills half of 1000 by 800, which is 400,000 pixels. The patches must cover
        // at least that, yet stay well below the 800,000 of the whole rectangle.
        Assert.InRange(hill.Patches.Sum(patch => patch.Width * patch.Height), 400_000, 550_000);
        for (int y = 0; y < pixels.Height; y += 7)
        {
            for (int x = 0; x < pixels.Width; x += 7)
            {
                var over = hill.Patches.Where(p => x >= p.X && x < p.X + p.Width && y >= p.Y && y < p.Y + p.Height);
                // Patches count rows from the top and the bitmap from the bottom, so the row is
                // turned over.
                float alpha = pixels[x, pixels.Height - 1 - y].A;
                // A painted pixel lies in exactly one patch, a clear one in one at most, so
                // patches may not overlap.
                Assert.InRange(over.Count(), alpha > 0 ? 1 : 0, 1);
                Assert.True(alpha == 1 || !over.Any(patch => patch.IsOpaque), $"at {x}, {y}");
            }
        }
    }

    [Fact]
    public void OnlyWhatChangedIsPaintedAgainAndWhatIsGoneIsRemoved()
    {
        Write("kit/kit.svg", Svg("""<defs><circle id="pebble" r="5"/></defs>"""));
        Write("yard.svg", Svg($"""
            <g id="plain">{Dot}</g>
            <g id="pebbles"><scatter count="9" in="0 0 200 200"><use href="#pebble"/></scatter></g>
            """));
        Write("old/notes.txt", "notes");
        Write("music/source/tune.abc", "tune");
        Assert.Equal("", Bake());
        Assert.True(ContentFiles.Exists("old/notes.txt"));
        Assert.False(ContentFiles.Exists("music/source/tune.abc"));
        var before = Images();

        // Only the pebbles use this shape, so their picture must be painted again and the plain
        // one left alone.
        Write("kit/kit.svg", Svg("""<defs><circle id="pebble" r="6"/></defs>"""));
        Directory.Delete(Path.Combine(source, "old"), recursive: true);
        Assert.Equal("", Bake());
        Assert.Equal(2, Images().Length);
        // An image counts as the same only if both its name and its write time are unchanged, so
        // exactly one may have survived.
        Assert.Single(Images().Intersect(before));
        Assert.False(Directory.Exists(ContentFiles.FullPath("old")));

        // The sources have not changed here, yet a missing output must still be noticed and made
        // again.
        File.Delete(ContentFiles.FullPath(Images()[0].File));
        Assert.Equal("", Bake());
        Assert.Equal(2, Images().Length);
    }

    [Fact]
    public void TheCacheSparesPaintingAndADamagedEntryIsPaintedAgain()
    {
        string cache = Path.Combine(Host.DataFolder, "cache");
        Write("yard.svg", Svg($"""<g id="dot">{Dot}</g>"""));
        Assert.Equal("", Bake(cache));
        string image = ContentFiles.FullPath(Images().Single().File), cached = Directory.GetFiles(cache, "*.png")[0];
        byte[] painted = File.ReadAllBytes(image);
        var cachedAt = File.GetLastWriteTimeUtc(cached);

        BakeAgain();
        // An unchanged write time shows that the entry was not written anew, although the image
        // had to be restored.
        Assert.Equal(cachedAt, File.GetLastWriteTimeUtc(cached));

        // Cut to 20 bytes, the entry is no longer a whole image, and the bake must still deliver
        // the full one.
        File.WriteAllBytes(cached, painted[..20]);
        BakeAgain();

        void BakeAgain()
        {
            File.Delete(image);
            Assert.Equal("", Bake(cache));
            Assert.Equal(painted, File.ReadAllBytes(image));
        }
    }

    [Fact]
    public void AFaultNamesItsFileAndLine()
    {
        (string Body, string Problem)[] cases =
        [
            (Dot, "belongs to no sprite"),
            ("""<g id="a"><circle></g>""", "does not match"),
            ("""<g id="a"><use href="#nothing"/></g>""", "'#nothing'"),
            ("""<g id="a"><use href="#a"/></g>""", "uses itself"),
            ("""<g id="a"><circle r="9" fill="url(#nothing)"/></g>""", "'#nothing'"),
            ("""<g id="a"><circle r="9" fill="var(--nothing)"/></g>""", "'--nothing'"),
            ("""<g id="a"><use href="nowhere.svg"/></g>""", "'nowhere.svg'"),
            ("""<g id="a"><circle r="9" fill="#12345"/></g>""", "not a colour"),
            ("""<g id="a"><path d="M0 0Q5"/></g>""", "not a path"),
            ("""<g id="a"><circle cx="-90" r="9"/></g>""", "draws nothing"),
            ($"""<g id="a"><repeat count="2" stpe="9 0">{Dot}</repeat></g>""", "'stpe'"),
            ($"""<g id="a"><scatter count="2" in="0 0 9 9" pick="yes">{Dot}</scatter></g>""", "'yes'"),
            ($"""<g class="parts" data-finnish="none"><g id="a">{Dot}</g></g>""", "'data-finnish'"),
            ($"""<g id="a">{Dot}</g><g id="a">{Dot}</g>""", "already a sprite"),
        ];
        // All the cases go into one bake, so a fault in one drawing must not keep the others from
        // being reported.
        for (int i = 0; i < cases.Length; i++)
            Write($"case{i}.svg", Svg(cases[i].Body));

        string[] faults = Bake().Split('\n');
        // File, line and problem must stand together in one line of output. The line is 2 each
        // time because Svg puts the body on the second line.
        Assert.All(cases, (fault, i) =>
            Assert.Contains(faults, line => line.Contains($"case{i}.svg(2): error") && line.Contains(fault.Problem)));
    }

    private static string Svg(string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1000 800\">\n{body}\n</svg>";

    private static (string File, DateTime Written)[] Images() =>
        Array.ConvertAll(ContentFiles.List("", ".png"),
            file => (file, File.GetLastWriteTimeUtc(ContentFiles.FullPath(file))));

    private void Write(string path, string text)
    {
        string file = Path.Combine(source, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Bakes into the run's content folder and returns the faults.</summary>
    private string Bake(string? cache = null)
    {
        // The test's output folder is named after its build configuration, and the bake program is
        // taken from the folder of that same name, so it must have been built in that
        // configuration beforehand.
        string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        string program = Path.Combine(
            RepositoryRoot, "artifacts", "bin", "Tarnhollow.Bake", configuration, "Tarnhollow.Bake.dll");
        // The cache variable is set on each start, with null when no folder is given, so that one
        // from the test process's own environment is not inherited.
        using var bake = Process.Start(new ProcessStartInfo("dotnet", [program, "bake", source, Host.ContentFolder])
        {
            Environment = { ["TARNHOLLOW_BAKE_CACHE"] = cache },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        string faults = bake.StandardError.ReadToEnd();
        bake.WaitForExit();
        // Faults and a failing exit code must come together: a message with exit code 0, or a
        // failure without a message, fails the test.
        Assert.Equal(faults == "", bake.ExitCode == 0);
        return faults;
    }
}
