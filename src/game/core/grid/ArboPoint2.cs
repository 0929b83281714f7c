namespace Tarnhollow.Core;

/// <summary>The index of a cell on a board: columns from the left, rows from the top.</summary>
public record struct ArboPoint2(float x, float y) : IReadable<ArboPoint2>
{
    public readonly int IntX => (int)x;

    public readonly int IntY => (int)y;

    public static ArboPoint2 operator +(ArboPoint2 a, ArboPoint2 b) => new(a.x + b.x, a.y + b.y);

    public static ArboPoint2 operator -(ArboPoint2 a, ArboPoint2 b) => new(a.x - b.x, a.y - b.y);

    public static ArboPoint2 operator *(ArboPoint2 a, ArboPoint2 b) => new(a.x * b.x, a.y * b.y);

    public static ArboPoint2 operator /(ArboPoint2 a, ArboPoint2 b) => new(a.x / b.x, a.y / b.y);

    public static implicit operator Vector2(ArboPoint2 point) => new(point.x, point.y);

    /// <summary>The form "3,4", which puzzles read back.</summary>
    public override readonly string ToString() => FormattableString.Invariant($"{x},{y}");

    static ArboPoint2 IReadable<ArboPoint2>.Read(ContentValue value)
    {
        var vector = value.As<Vector2>();
        return new(vector.X, vector.Y);
    }
}
