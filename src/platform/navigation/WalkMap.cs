namespace Tarnhollow.Platform;

/// <summary>Answers a walker's questions about one unchanging floor.</summary>
internal sealed class WalkMap
{
    // Every point handed out lies this far inside the area that is tested, so rounding never makes it invalid.
    private const float Skin = 0.005f;

    // Walkers steer with some inertia, and would clip a corner that the path only grazes.
    private const float CornerRoom = 0.1f;

    private readonly Terrain core;
    private readonly Terrain walkable;
    private readonly VisibilityGraph graph;

    public WalkMap(Terrain floor, float radius)
    {
        core = floor.Grown(-(radius + 2 * Skin));
        walkable = core.Grown(Skin);
        graph = new(walkable, core.JuttingCorners());
    }

    public bool Contains(Vector2 point) => walkable.Contains(point);

    public Vector2 ClosestEdgePoint(Vector2 point) => core.ClosestEdgePoint(point);

    public bool HasLineOfSight(Vector2 from, Vector2 to) => Contains(from) && !walkable.CrossesEdge(from, to);

    public Vector2[] FindPath(Vector2 from, Vector2 to)
    {
        if (!Contains(to))
            return [];

        var path = graph.ShortestPath(Contains(from) ? from : ClosestEdgePoint(from), to);
        for (int i = 1; i < path.Length - 1; i++)
            path[i] = WidenTurn(path[i - 1], path[i], path[i + 1]);
        return path;
    }

    private Vector2 WidenTurn(Vector2 before, Vector2 corner, Vector2 after)
    {
        var outwards = ((corner - before).Direction() + (corner - after).Direction()).Direction();
        var wide = corner + outwards * CornerRoom;
        return HasLineOfSight(before, wide) && HasLineOfSight(wide, after) ? wide : corner;
    }
}
