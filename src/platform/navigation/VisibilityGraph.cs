/*
 * Holds the two ends of a search and the terrain's corners as numbered nodes. ShortestPath writes
 * the ends into their slots, resets the search state and expands nodes in order of estimated total
 * length, and TraceBack then follows the links from goal to start. Searches share these arrays and
 * the queue, so only one may run at a time.
 */
namespace Tarnhollow.Platform;

/// <summary>
/// Finds shortest paths by A* over a terrain's corners. Which corners see each other is worked out only when a search
/// asks, so a floor that changes often stays cheap.
/// </summary>
internal sealed class VisibilityGraph
{
    private const int Goal = 0;
    private const int Start = 1;
    private const int FirstCorner = 2;

    private readonly Terrain terrain;
    private readonly Vector2[] nodes;
    private readonly float[] costs;
    private readonly int[] cameFrom;
    private readonly bool[] settled;
    private readonly PriorityQueue<int, float> open = new();
    private bool?[,]? sightLines;

    public VisibilityGraph(Terrain terrain, IEnumerable<Vector2> corners)
    {
        this.terrain = terrain;
        nodes = [default, default, .. corners];
        costs = new float[nodes.Length];
        cameFrom = new int[nodes.Length];
        settled = new bool[nodes.Length];
    }

    /// <summary>The way between two points of the terrain, both included; empty when they are not connected.</summary>
    public Vector2[] ShortestPath(Vector2 from, Vector2 to)
    {
        (nodes[Start], nodes[Goal]) = (from, to);
        Array.Fill(costs, float.PositiveInfinity);
        Array.Clear(settled);
        open.Clear();
        costs[Start] = 0;
        open.Enqueue(Start, 0);

        while (open.TryDequeue(out int node, out _))
        {
            // The straight-line estimate never exceeds the real remaining way, so a goal that
            // leaves the queue has its shortest path.
            if (node == Goal)
                return TraceBack();
            // A node is queued again whenever a cheaper way to it turns up, so the later, dearer
            // entries are skipped here.
            if (!settled[node])
                Expand(node);
        }

        return [];
    }

    private void Expand(int node)
    {
        settled[node] = true;
        for (int next = 0; next < nodes.Length; next++)
        {
            float cost = costs[node] + Vector2.Distance(nodes[node], nodes[next]);
            // The sight test walks the terrain's outlines, so it comes last, after the cheap
            // checks.
            if (settled[next] || cost >= costs[next] || !Sees(node, next))
                continue;

            (costs[next], cameFrom[next]) = (cost, node);
            open.Enqueue(next, cost + Vector2.Distance(nodes[next], nodes[Goal]));
        }
    }

    private bool Sees(int a, int b)
    {
        // The ends change with each search, so only sight between corners, which stay put, is
        // remembered.
        if (a < FirstCorner || b < FirstCorner)
            return !terrain.CrossesEdge(nodes[a], nodes[b]);

        sightLines ??= new bool?[nodes.Length, nodes.Length];
        return sightLines[a, b] ??= !terrain.CrossesEdge(nodes[a], nodes[b]);
    }

    private Vector2[] TraceBack()
    {
        int count = 1;
        // For Start, corner 5, Goal the count reaches 3, and the second loop then fills the array
        // from its end. Links left from earlier searches do no harm, as each node on this chain
        // was linked in this one.
        for (int node = Goal; node != Start; node = cameFrom[node])
            count++;

        var path = new Vector2[count];
        for (int node = Goal; count > 0; node = cameFrom[node])
            path[--count] = nodes[node];
        return path;
    }
}
