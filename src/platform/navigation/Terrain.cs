using Clipper2Lib;

namespace Tarnhollow.Platform;

/// <summary>A part of the plane, with any holes and islands. The inside lies to the left of every outline.</summary>
internal sealed class Terrain
{
    private const int Decimals = 4;
    private const double MiterLimit = 2;

    // Drawn curves come as many short segments, and every corner kept makes path finding dearer.
    private const double Detail = 0.002;

    private readonly PathsD paths;
    private readonly Vector2[][] outlines;

    private Terrain(PathsD paths)
    {
        this.paths = paths;
        outlines = [.. paths.Select(path => path.Select(p => new Vector2((float)p.x, (float)p.y)).ToArray())];
    }

    public Shape Shape => new(outlines);

    /// <summary>What any of the filled outlines covers and none of the holes does, whichever way each winds.</summary>
    public static Terrain Of(IEnumerable<Vector2[]> filled, IEnumerable<Vector2[]> holes) =>
        new(Clipper.Difference(Fill(filled), Fill(holes), FillRule.NonZero, Decimals));

    /// <summary>The terrain with its edges moved outwards, or inwards by a negative distance.</summary>
    public Terrain Grown(float distance) =>
        new(Clipper.InflatePaths(paths, distance, JoinType.Miter, EndType.Polygon, MiterLimit, Decimals));

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        foreach (var outline in outlines)
        {
            var a = outline[^1];
            foreach (var b in outline)
            {
                if ((a.Y > point.Y) != (b.Y > point.Y) && IsLeftOf(a, b, point) == (b.Y > a.Y))
                    inside = !inside;
                a = b;
            }
        }

        return inside;
    }

    public bool CrossesEdge(Vector2 from, Vector2 to)
    {
        foreach (var outline in outlines)
        {
            var a = outline[^1];
            foreach (var b in outline)
            {
                if (IsLeftOf(from, to, a) != IsLeftOf(from, to, b) && IsLeftOf(a, b, from) != IsLeftOf(a, b, to))
                    return true;
                a = b;
            }
        }

        return false;
    }

    /// <summary>The nearest point of any outline, or the point itself when the terrain is empty.</summary>
    public Vector2 ClosestEdgePoint(Vector2 point)
    {
        var closest = point;
        float least = float.PositiveInfinity;
        foreach (var outline in outlines)
        {
            var a = outline[^1];
            foreach (var b in outline)
            {
                var candidate = a + (b - a) * Maths.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
                float distance = Vector2.DistanceSquared(point, candidate);
                if (distance < least)
                    (closest, least) = (candidate, distance);
                a = b;
            }
        }

        return closest;
    }

    /// <summary>The corners that jut into the terrain: the only places at which a shortest path bends.</summary>
    public IEnumerable<Vector2> JuttingCorners() => outlines.SelectMany(outline => outline.Where((corner, i) =>
        !IsLeftOf(outline[(i + outline.Length - 1) % outline.Length], corner, outline[(i + 1) % outline.Length])));

    // Each outline is resolved alone, because two that wind opposite ways would cancel where they overlap.
    private static PathsD Fill(IEnumerable<Vector2[]> outlines) => [.. outlines.SelectMany(outline =>
    {
        PathD path = [.. outline.Select(point => new PointD(point.X, point.Y))];
        return Clipper.Union([Clipper.SimplifyPath(path, Detail)], [], FillRule.NonZero, Decimals);
    })];

    private static bool IsLeftOf(Vector2 a, Vector2 b, Vector2 point) =>
        ((double)b.X - a.X) * ((double)point.Y - a.Y) > ((double)b.Y - a.Y) * ((double)point.X - a.X);
}
