namespace Tarnhollow.Platform;

/// <summary>Arithmetic that the standard library lacks. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value wrapped into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shorter turn from one angle to another.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The unit vector of the same direction, or zero for a vector that has none.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;
}
