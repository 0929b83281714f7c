/*
 * Stores a rectangle as two corners and derives size, centre and tests from them. The constructor
 * does not sort the corners, so callers must keep Min at or below Max on both axes. Around does so
 * for any set of points, and Transformed relies on it after a rotation or mirroring.
 */
namespace Tarnhollow.Platform;

/// <summary>An upright rectangle. Content writes it as <c>[left, bottom, width, height]</c>.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max) : IReadable<Rect>
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        // With no points there is nothing to start from, so the result is the empty rectangle at
        // the origin.
        if (points.IsEmpty)
            return default;

        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Borders count, so rectangles that only share an edge or a corner overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Each side moves by the margin, so the size changes by twice as much; a negative margin
    /// shrinks it and can push Min past Max.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle round this one's transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new(Min.X, Max.Y), matrix),
        Vector2.Transform(new(Max.X, Min.Y), matrix));

    /// <summary>
    /// Exactly four numbers are accepted: [1, 2, 3, 4] gives Min (1, 2) and Max (4, 6).
    /// </summary>
    static Rect IReadable<Rect>.Read(ContentValue value) => value.As<float[]>() is [var x, var y, var width, var height]
        ? new(new(x, y), new(x + width, y + height))
        : throw value.Error("a rectangle is [left, bottom, width, height]");
}
