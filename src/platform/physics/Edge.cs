namespace Tarnhollow.Platform;

/// <summary>A straight piece of a figure's border, which may be as short as a point.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 Span => To - From;

    public Vector2 NearestTo(Vector2 point)
    {
        float lengthSquared = Span.LengthSquared();
        return lengthSquared > 0 ? From + Span * Maths.Clamp01(Vector2.Dot(point - From, Span) / lengthSquared) : From;
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, NearestTo(point));

    public float DistanceTo(Edge other) => Crossing(other) is not null ? 0 : Math.Min(
        Math.Min(DistanceTo(other.From), DistanceTo(other.To)),
        Math.Min(other.DistanceTo(From), other.DistanceTo(To)));

    /// <summary>How far along this edge, from 0 to 1, the other crosses it.</summary>
    public float? Crossing(Edge other)
    {
        float turn = Cross(Span, other.Span);
        if (turn == 0)
            return null;

        float along = Cross(other.From - From, other.Span) / turn;
        float alongOther = Cross(other.From - From, Span) / turn;
        return along is >= 0 and <= 1 && alongOther is >= 0 and <= 1 ? along : null;
    }

    /// <summary>How far along this edge, from 0 to 1, it enters a circle.</summary>
    public float? Entry(Vector2 center, float radius)
    {
        float lengthSquared = Span.LengthSquared();
        float nearest = Vector2.Dot(center - From, Span) / lengthSquared;
        float halfChordSquared = radius * radius - Vector2.DistanceSquared(From + Span * nearest, center);
        float along = nearest - MathF.Sqrt(halfChordSquared / lengthSquared);

        // A miss, like an edge of no length, comes out as not-a-number.
        return along is >= 0 and <= 1 ? along : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
