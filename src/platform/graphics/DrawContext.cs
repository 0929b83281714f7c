using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// What a renderer draws through. It applies the camera, the renderer's material and the light, and takes coordinates
/// in the space that <see cref="Transform"/> sets, with y up.
/// </summary>
internal sealed class DrawContext
{
    // Below about half a screen pixel to a texel, plain smooth sampling skips texels and shimmers. Pictures made at
    // twice the size are mostly shown at about their size, so the line lies a little above: right on it, a figure
    // that breathes would switch sampling from frame to frame, and the device could no longer batch its parts.
    private const float MipmapScale = 0.55f;

    // How far from its own size a picture may be shown and still be put on whole pixels.
    private const float PixelScaleSlack = 0.002f;

    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private Renderer renderer = null!;
    private Matrix3x2 worldToCanvas;
    private Color light;
    private bool isDraft;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>For a picture shown at well under its size: from the nearest of its smaller copies.</summary>
    public static SKSamplingOptions Shrunk { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>From the space drawn in to the world. It starts as that of the renderer's object.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <param name="draft">The picture will be blurred, so fine sampling would be wasted.</param>
    public void Begin(SKCanvas target, Matrix3x2 fromWorld, bool draft) =>
        (canvas, worldToCanvas, isDraft) = (target, fromWorld, draft);

    public void Draw(Renderer next)
    {
        (renderer, Transform, light) = (next, next.Owner.WorldMatrix, Light.On(next));
        int saves = canvas.SaveCount;
        Guard.Run(next, this, static (renderer, context) => renderer.Draw(context));
        canvas.RestoreToCount(saves);
    }

    /// <summary>Keeps the rest of this renderer's drawing inside a rectangle.</summary>
    public void Clip(Rect area)
    {
        canvas.Save();
        UseCanvas().ClipRect(area.ToSkia());
    }

    /// <summary>The canvas, set to the current space, for what the methods here cannot draw.</summary>
    public SKCanvas UseCanvas()
    {
        canvas.SetMatrix((Transform * worldToCanvas).ToSkia());
        return canvas;
    }

    public void Fill(Rect area, Color color)
    {
        ResetPaint((color * light).ToSkia(), SKColors.White, null);
        UseCanvas().DrawRect(area.ToSkia(), paint);
    }

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color color) =>
        DrawTexture(sprite.Texture, sprite.Bounds, color, sprite.Patches);

    /// <summary>Stretches a texture over an area.</summary>
    public void DrawTexture(Texture texture, Rect area, Color color, IReadOnlyList<SpritePatch>? patches = null)
    {
        if (color.A <= 0 || texture.Image is not { } image)
            return;

        var sampling = EnterTexels(area, area.Size / new Vector2(image.Width, image.Height));
        var whole = SKRect.Create(image.Width, image.Height);
        if (UseImagePaint(image, color))
            canvas.DrawRect(SKRect.Inflate(whole, renderer.Material!.Margin, renderer.Material.Margin), paint);
        else if (patches is { Count: > 0 })
            DrawPatches(image, patches, sampling, canCover: color.A >= 1 && paint.BlendMode == SKBlendMode.SrcOver);
        else
            canvas.DrawImage(image, whole, whole, sampling, paint);
    }

    /// <summary>Stretches a sprite over an area; its border keeps its size as long as there is room for it.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color color)
    {
        if (color.A <= 0 || sprite.Texture.Image is not { } image)
            return;

        var texel = sprite.Bounds.Size / new Vector2(image.Width, image.Height);
        var border = sprite.Border / Sprite.PixelsPerUnit / new Vector4(texel.X, texel.Y, texel.X, texel.Y);
        var size = area.Size / texel;
        var sampling = EnterTexels(area, texel);
        bool isShaded = UseImagePaint(image, color);
        for (int cell = 0; cell < 9; cell++)
        {
            var (left, right) = Slice(cell % 3, image.Width, border.X, border.Z);
            var (top, bottom) = Slice(cell / 3, image.Height, border.W, border.Y);
            var from = new SKRect(left, top, right, bottom);
            (left, right) = Slice(cell % 3, size.X, border.X, border.Z);
            (top, bottom) = Slice(cell / 3, size.Y, border.W, border.Y);
            var to = new SKRect(left, top, right, bottom);
            if (from.Width <= 0 || from.Height <= 0)
                continue;

            if (isShaded)
                DrawShaded(from, to);
            else
                canvas.DrawImage(image, from, to, sampling, paint);
        }
    }

    /// <summary>Draws triangles in their vertices' colours, times the texture if there is one.</summary>
    public void DrawMesh(Mesh mesh, Texture? texture, Color color)
    {
        if (color.A <= 0 || mesh.Prepared is not { } triangles)
            return;

        var shader = texture?.Image is { } image ? Bind(image) : null;
        UseTint(color, shader);
        UseCanvas().DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    private static (float Start, float End) Slice(int index, float length, float head, float tail)
    {
        float squeeze = head + tail > length ? length / (head + tail) : 1;
        ReadOnlySpan<float> cuts = [0, head * squeeze, length - tail * squeeze, length];
        return (cuts[index], cuts[index + 1]);
    }

    // Puts the canvas's origin on the area's top left corner, with y down and a texel to the unit.
    private SKSamplingOptions EnterTexels(Rect area, Vector2 texel)
    {
        var matrix = new Matrix3x2(texel.X, 0, 0, -texel.Y, area.Min.X, area.Max.Y) * Transform * worldToCanvas;
        if (!renderer.KeepsSubpixels && IsPixelForPixel(matrix))
            matrix.Translation = new(MathF.Round(matrix.M31), MathF.Round(matrix.M32));
        canvas.SetMatrix(matrix.ToSkia());
        bool isShrunk = Math.Abs(matrix.GetDeterminant()) < MipmapScale * MipmapScale;
        return isShrunk && !isDraft ? Shrunk : Smooth;
    }

    // A device without a card draws a picture shown upright at its own size faster on whole pixels than between them,
    // and half a pixel of a resting picture is not seen.
    private static bool IsPixelForPixel(Matrix3x2 matrix) =>
        matrix.M12 == 0 && matrix.M21 == 0 && Math.Abs(matrix.M11 - 1) < PixelScaleSlack
        && Math.Abs(matrix.M22 - 1) < PixelScaleSlack;

    // Fill rate is what a frame costs: clear parts are left out, and solid ones skip the blending.
    private void DrawPatches(
        SKImage image, IReadOnlyList<SpritePatch> patches, SKSamplingOptions sampling, bool canCover)
    {
        DrawPatchesThatAre(opaque: false);
        if (canCover && sampling == Smooth)
            paint.BlendMode = SKBlendMode.Src;
        DrawPatchesThatAre(opaque: true);

        void DrawPatchesThatAre(bool opaque)
        {
            for (int i = 0; i < patches.Count; i++)
            {
                var area = SKRect.Create(patches[i].X, patches[i].Y, patches[i].Width, patches[i].Height);
                if (patches[i].IsOpaque == opaque)
                    canvas.DrawImage(image, area, area, sampling, paint);
            }
        }
    }

    private void DrawShaded(SKRect from, SKRect to)
    {
        canvas.Save();
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawRect(from, paint);
        canvas.Restore();
    }

    /// <summary>Sets the paint up for an image, and tells whether a shader now stands in for that image.</summary>
    private bool UseImagePaint(SKImage image, Color color)
    {
        bool isShaded = renderer.Material?.Shader is not null;
        UseTint(color, isShaded ? Bind(image) : null);
        return isShaded;
    }

    private SKShader Bind(SKImage image) => renderer.Binding.Bind(image, renderer.Material, renderer.Values);

    private void UseTint(Color color, SKShader? shader)
    {
        var tint = (color * light).ToSkia();
        ResetPaint(SKColors.White.WithAlpha(tint.Alpha), tint.WithAlpha(255), shader);
    }

    private void ResetPaint(SKColor color, SKColor tint, SKShader? shader)
    {
        paint.Color = color;
        paint.SetTint(tint);
        paint.Shader = shader;
        paint.BlendMode = renderer.Material?.Blend switch
        {
            BlendMode.Add => SKBlendMode.Plus,
            BlendMode.Multiply => SKBlendMode.Multiply,
            BlendMode.Screen => SKBlendMode.Screen,
            _ => SKBlendMode.SrcOver,
        };
    }
}
