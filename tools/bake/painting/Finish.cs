using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tarnhollow.Bake;

internal enum FinishKind { Paint, Grain, None }

/// <summary>
/// Makes flat shapes look cut and painted by hand: wavering edges, paper grain and an uneven wash. The noise is fixed
/// to the picture, so sprites that were drawn edge to edge still meet.
/// </summary>
internal static class Finish
{
    /// <summary>No edge moves further than this, in design pixels.</summary>
    public const float Reach = 4;

    private const float Waver = 2.6f;
    private const float GrainStrength = 0.33f;
    private const float WashStrength = 0.37f;

    private static readonly Noise Edges = new(512, 512, new(0.035f), octaves: 3, seed: 1);
    private static readonly Noise Grain = new(256, 256, new(0.7f), octaves: 2, seed: 2);

    // The wash is slow enough to be kept at half size.
    private static readonly Noise Wash = new(1024, 256, new Vector2(0.006f, 0.02f) * 2, octaves: 3, seed: 3);

    /// <param name="flat">Premultiplied, with alpha last.</param>
    /// <param name="corner">Where its first pixel is in the picture, in design pixels.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SKBitmap Apply(SKBitmap flat, SKPoint corner, float resolution, FinishKind kind)
    {
        var finished = new SKBitmap(flat.Info);
        ReadOnlySpan<uint> source = Pixels(flat);
        var target = Pixels(finished);
        int width = flat.Width, height = flat.Height;
        float waver = kind == FinishKind.Paint ? Waver * resolution : 0;
        for (int y = 0; y < height; y++)
        {
            int row = (int)MathF.Floor(corner.Y + (y + 0.5f) / resolution);
            for (int x = 0; x < width; x++)
            {
                int column = (int)MathF.Floor(corner.X + (x + 0.5f) / resolution);
                float fromX = x + waver * Edges[column, row], fromY = y + waver * Edges[column + 200, row + 300];
                var color = Sample(source, width, height, fromX, fromY);
                float light = GrainStrength * Grain[column, row] + WashStrength * Wash[column >> 1, row >> 1];
                target[y * width + x] = color[3] < 0.5f ? 0 : Pack(SoftLight(color, light));
            }
        }

        return finished;
    }

    public static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Sample(ReadOnlySpan<uint> pixels, int width, int height, float x, float y)
    {
        x = float.MinNative(float.MaxNative(x, 0), width - 1);
        y = float.MinNative(float.MaxNative(y, 0), height - 1);
        int left = (int)x, top = (int)y, right = Math.Min(left + 1, width - 1), bottom = Math.Min(top + 1, height - 1);
        uint a = pixels[top * width + left], b = pixels[top * width + right];
        uint c = pixels[bottom * width + left], d = pixels[bottom * width + right];
        if (a == b && a == c && a == d)
            return Unpack(a);

        var across = Vector128.Create(x - left);
        return Vector128.Lerp(
            Vector128.Lerp(Unpack(a), Unpack(b), across),
            Vector128.Lerp(Unpack(c), Unpack(d), across),
            Vector128.Create(y - top));
    }

    // Alpha comes through unchanged, since its distance from itself is nothing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> SoftLight(Vector128<float> color, float light) =>
        color + color * (Vector128.Create(color[3]) - color) * (light / color[3]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Unpack(uint pixel) => Vector128.ConvertToSingle(
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector128<float> color)
    {
        var whole = Vector128.ConvertToInt32Native(color + Vector128.Create(0.5f)).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
