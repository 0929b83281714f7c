using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Tarnhollow.Platform;

/// <summary>
/// The ground on which characters find their way: its shape, less its holes and the running
/// <see cref="WalkObstacle"/>s. Points are in world space, and answers always reflect the obstacles as they are now.
/// </summary>
public sealed class WalkArea : Component
{
    private static readonly List<WalkArea> Running = [];

    /// <summary>The ground. Several outlines are joined, whether they overlap or not.</summary>
    public Shape shape = Shape.Empty;

    public Shape holes = Shape.Empty;

    /// <summary>How far paths keep from every edge, in world units. Best as wide as a steered body.</summary>
    public float radius = 0.1f;

    private readonly List<PlacedShape> builtFrom = [];
    private readonly List<PlacedShape> sources = [];
    private float builtRadius;
    private WalkMap? map;

    /// <summary>The running area that was switched on last, if any.</summary>
    public static WalkArea? Current => Running.Count > 0 ? Running[^1] : null;

    /// <summary>
    /// The solid border of the ground, holes and obstacles, which stops a steered <see cref="Body"/> unless it is made
    /// a trigger. It is this object's outline collider, added if there is none.
    /// </summary>
    public OutlineCollider Fence => field ??= Owner.GetOrAdd<OutlineCollider>();

    public bool Contains(Vector2 point) => CurrentMap().Contains(point);

    /// <summary>The nearest point of the edge, which the area contains, unless no ground at all is left.</summary>
    public Vector2 ClosestEdgePoint(Vector2 point) => CurrentMap().ClosestEdgePoint(point);

    /// <summary>Whether the straight way between two points stays within the area.</summary>
    public bool HasLineOfSight(Vector2 from, Vector2 to) => CurrentMap().HasLineOfSight(from, to);

    /// <summary>
    /// The shortest way, both ends included, or an empty array when the goal is off the area or cut off. From a start
    /// that is off the area it begins at the closest edge point, so that a stray walker is never stuck.
    /// </summary>
    public Vector2[] FindPath(Vector2 from, Vector2 to) => CurrentMap().FindPath(from, to);

    /// <summary>Takes in any change of the obstacles now, and not at the next question or physics step.</summary>
    public void Regenerate() => CurrentMap();

    protected override void OnEnabled()
    {
        Running.Add(this);
        Fence.Enabled = true;
    }

    protected internal override void OnPhysicsStep() => Regenerate();

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Fence.Enabled = false;
    }

    private WalkMap CurrentMap()
    {
        sources.Clear();
        sources.Add(new(shape, Owner.WorldMatrix));
        sources.Add(new(holes, Owner.WorldMatrix));
        for (int i = 0; i < WalkObstacle.Running.Count; i++)
            sources.Add(new(WalkObstacle.Running[i].shape, WalkObstacle.Running[i].Owner.WorldMatrix));

        if (map is null || radius != builtRadius || !AsSpan(sources).SequenceEqual(AsSpan(builtFrom)))
            map = Build();
        return map;
    }

    private WalkMap Build()
    {
        builtRadius = radius;
        builtFrom.Clear();
        builtFrom.AddRange(sources);

        var floor = Terrain.Of(sources[0].Outlines, sources.Skip(1).SelectMany(source => source.Outlines));
        Fence.Shape = floor.Shape.Transformed(Owner.InverseMatrix);
        return new(floor, radius);
    }

    private readonly record struct PlacedShape(Shape Shape, Matrix3x2 ToWorld)
    {
        public IEnumerable<Vector2[]> Outlines => Shape.Transformed(ToWorld).Outlines;
    }
}
