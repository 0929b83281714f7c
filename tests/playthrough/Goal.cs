namespace Tarnhollow.Tests;

/// <summary>A place to walk to, and the outline that is tapped to get there, if it has one.</summary>
public sealed record Goal(string Name, Vector2 Stand, Collider? Outline = null)
{
    /// <summary>Where a tap on a hotspot or a door leads; without an outline, the middle of its area.</summary>
    public static Goal Of(SceneObject thing, Collider area) => thing.GetBelow<TouchPointFix>() is { } fix
        ? new(thing.Name, fix.GetNearestPos(area.Bounds.Center), fix.Owner.Get<Collider>())
        : new(thing.Name, area.Bounds.Center);

    /// <summary>The point of the floor that is nearest to the stand.</summary>
    public Vector2 Footing => Floor.Contains(Stand) ? Stand : Floor.ClosestEdgePoint(Stand);

    private static WalkArea Floor => WalkArea.Current ?? throw new InvalidOperationException("The level has no floor.");

    public Vector2[] PathFrom(Vector2 start)
    {
        var path = Floor.FindPath(start, Footing);
        Assert.True(path.Length > 0, $"No path leads from {start} to '{Name}' at {Stand}.");
        return path;
    }
}
