/*
 * Converts colours, points, rectangles and matrices to and from Skia's types, without keeping
 * state.
 */
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Between the platform's small values and Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color ToColor(this SKColor color) => Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Skia takes its values row by row for column vectors, so M21 is the X skew; swapping it with
    /// M12 would reverse rotations.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Drops the perspective terms, so only an affine matrix comes through whole.
    /// </summary>
    public static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>
    /// Clamping keeps the cast in range, and the half rounds to nearest: 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
