namespace Tarnhollow.Platform;

/// <summary>
/// A shape in the world, as edges with a thickness: a circle is one point with a radius, a polygon its filled loops.
/// One figure is redrawn as its owner moves, so that nothing is allocated.
/// </summary>
internal sealed class Figure
{
    // Nearer to an edge than this, rounding decides which side a point is on.
    private const float OnEdge = 1e-4f;

    private readonly List<Edge> edges = [];
    private bool isFilled;

    public float Radius { get; private set; }

    public Rect Bounds { get; private set; }

    public void SetCircle(Vector2 center, float radius, in Matrix3x2 matrix)
    {
        float stretch =
            Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        Begin(filled: false, Math.Abs(radius) * stretch);
        AddLoop([center], matrix);
    }

    public void SetBox(Rect box, in Matrix3x2 matrix)
    {
        Begin(filled: true);
        AddLoop([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)], matrix);
    }

    public void SetShape(Shape shape, bool filled, in Matrix3x2 matrix)
    {
        Begin(filled);
        Bounds = new(matrix.Translation, matrix.Translation);
        for (int i = 0; i < shape.Outlines.Count; i++)
            AddLoop(shape.Outlines[i], matrix);
    }

    public bool Contains(Vector2 point) => Bounds.Contains(point) && (isFilled || Radius > 0) && Encloses(point);

    public bool Overlaps(Figure other, float gap = 0)
    {
        if (!Rect.FromCenter(Bounds.Center, Bounds.Size + new Vector2(2 * gap)).Overlaps(other.Bounds))
            return false;

        foreach (var edge in edges)
        {
            foreach (var otherEdge in other.edges)
            {
                if (edge.DistanceTo(otherEdge) <= Radius + other.Radius + gap)
                    return true;
            }
        }

        return ContainsCornerOf(other) || other.ContainsCornerOf(this);
    }

    /// <summary>How far along a line, from 0 to 1, it first meets the figure.</summary>
    public float? FirstHit(Edge line)
    {
        if (Contains(line.From))
            return 0;

        float? first = null;
        foreach (var edge in edges)
        {
            float? along = Radius > 0 ? line.Entry(edge.From, Radius) : line.Crossing(edge);
            if (first is null || along < first)
                first = along;
        }

        return first;
    }

    /// <summary>
    /// The distance from the border to a point, negative inside, and the direction in which it grows.
    /// </summary>
    public (float Distance, Vector2 Outward) Measure(Vector2 point)
    {
        Edge nearest = default;
        float distance = float.PositiveInfinity;
        foreach (var edge in edges)
        {
            if (edge.DistanceTo(point) is var candidate && candidate < distance)
                (nearest, distance) = (edge, candidate);
        }

        var away = (point - nearest.NearestTo(point)).Direction();
        if (Radius > 0)
            return (distance - Radius, away);
        if (distance > OnEdge)
            return Encloses(point) ? (-distance, -away) : (distance, away);

        var across = new Vector2(nearest.Span.Y, -nearest.Span.X).Direction();
        return (0, Encloses((nearest.From + nearest.To) / 2 + across * OnEdge * 10) ? -across : across);
    }

    // By the even-odd rule, so a loop inside another is a hole, and mirroring changes nothing.
    private bool Encloses(Vector2 point)
    {
        if (Radius > 0)
            return edges[0].DistanceTo(point) <= Radius;

        bool inside = false;
        foreach (var (from, to) in edges)
        {
            if (from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }

    private bool ContainsCornerOf(Figure other)
    {
        foreach (var edge in other.edges)
        {
            if (Contains(edge.From))
                return true;
        }

        return false;
    }

    private void Begin(bool filled, float radius = 0)
    {
        edges.Clear();
        (isFilled, Radius) = (filled, radius);
    }

    private void AddLoop(ReadOnlySpan<Vector2> points, in Matrix3x2 matrix)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var from = Vector2.Transform(points[i], matrix);
            var reach = Rect.FromCenter(from, new(2 * Radius));
            Bounds = edges.Count == 0 ? reach : Bounds.Union(reach);
            edges.Add(new(from, Vector2.Transform(points[(i + 1) % points.Length], matrix)));
        }
    }
}
