using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>The dark paper that a picture lies on, with the picture's torn edge. Lengths are design pixels.</summary>
internal static class TornPaper
{
    private const int EdgeLength = 2048;
    private const int EdgeDepth = 26;
    private const int SheetSize = 256;

    private static readonly Color Dark = Color.FromBytes(0x21, 0x1d, 0x31);
    private static readonly Color Shadow = Color.FromBytes(0x12, 0x10, 0x1d);
    private static readonly Color Fibre = Color.FromBytes(0xd9, 0xc8, 0xab);

    private static SKPaint Sheet => field ??= Tiled(SheetSize, SheetSize, SheetAt, SKShaderTileMode.Repeat);

    // From the picture outwards, each over the last.
    private static SKPaint[] Strips => field ??= [Strip(CoreAt), Strip(ShadowAt), Strip(ShadowEndAt)];

    public static void Draw(SKCanvas canvas, Matrix3x2 worldToCanvas, Rect view, Rect picture)
    {
        // Each strip goes all the way round before the next, and the sheet last, so none sticks out at a corner.
        for (int pass = 0; pass < 4 * (Strips.Length + 1); pass++)
        {
            // Each side is drawn in a space turned so that it is the top one.
            var toWorld = Matrix3x2.CreateRotation(pass % 4 * MathF.PI / 2)
                * Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);
            Matrix3x2.Invert(toWorld, out var fromWorld);
            var seen = view.Transformed(fromWorld).Grown(1);
            float top = picture.Transformed(fromWorld).Max.Y;
            float gap = seen.Max.Y - top;
            if (gap < 2)
                continue;

            canvas.SetMatrix((Matrix3x2.CreateTranslation(0, top) * toWorld * worldToCanvas).ToSkia());
            if (pass / 4 < Strips.Length)
                DrawStrip(canvas, seen.Min.X, seen.Width, gap, Strips[pass / 4]);
            else
                canvas.DrawRect(seen.Min.X, -1, seen.Width, gap + 1, Sheet);
        }
    }

    // The tear eats into the picture, and less of it when only a sliver of paper shows.
    private static void DrawStrip(SKCanvas canvas, float left, float width, float gap, SKPaint strip)
    {
        canvas.Scale(1, Math.Min(gap / EdgeDepth, 1));
        canvas.Translate(0, -EdgeDepth);
        canvas.DrawRect(left, 0, width, EdgeDepth, strip);
    }

    private static SKPaint Strip(Func<int, int, Color> colorAt) =>
        Tiled(EdgeLength, EdgeDepth, colorAt, SKShaderTileMode.Clamp);

    private static SKPaint Tiled(int width, int height, Func<int, int, Color> colorAt, SKShaderTileMode downwards)
    {
        var tile = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                tile[x, height - 1 - y] = colorAt(x, y);
        }

        return new() { Shader = tile.Image.ToShader(SKShaderTileMode.Repeat, downwards, DrawContext.Smooth) };
    }

    private static Color SheetAt(int x, int y)
    {
        float shade = 0.87f + 0.2f * Hash(x, y) + 0.1f * Wave(x, 8, SheetSize, seed: y);
        return Dark * new Color(shade, shade, shade);
    }

    private static float PaintEnds(int x) =>
        1 + 9 * Wave(x, 128, EdgeLength, 1) + 4 * Wave(x, 32, EdgeLength, 2) + 2 * Wave(x, 4, EdgeLength, 3);

    private static float CoreEnds(int x) =>
        PaintEnds(x) + 5 * Wave(x, 64, EdgeLength, 4) + 2 * Wave(x, 8, EdgeLength, 5) + Hash(x, 6);

    // The pale inside of the paper, which tearing lays bare.
    private static Color CoreAt(int x, int y) =>
        Color.Lerp(Fibre, Dark, 0.25f * Hash(x, y)).WithAlpha(Maths.Clamp01(y - PaintEnds(x)));

    private static Color ShadowAt(int x, int y) => Shadow.WithAlpha(Maths.Clamp01(y - CoreEnds(x)));

    private static Color ShadowEndAt(int x, int y) =>
        SheetAt(x, y).WithAlpha(Maths.Clamp01((y - CoreEnds(x)) / Math.Max(EdgeDepth - 2 - CoreEnds(x), 1)));

    // Noise from 0 to 1 that changes course once in a wavelength and repeats with the tile.
    private static float Wave(int x, int wavelength, int period, int seed)
    {
        int knot = x / wavelength;
        float next = Hash((knot + 1) % (period / wavelength), seed);
        return float.Lerp(Hash(knot, seed), next, (float)(x % wavelength) / wavelength);
    }

    private static float Hash(int x, int y)
    {
        uint bits = (uint)x * 374761393 + (uint)y * 668265263;
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
