namespace Tarnhollow.Platform;

/// <summary>Cuts its shape out of every <see cref="WalkArea"/> while it is running, wherever it moves.</summary>
public sealed class WalkObstacle : Component
{
    private static readonly List<WalkObstacle> RunningList = [];

    public Shape shape = Shape.Empty;

    internal static IReadOnlyList<WalkObstacle> Running => RunningList;

    protected override void OnEnabled() => RunningList.Add(this);

    protected override void OnDisabled() => RunningList.Remove(this);
}
