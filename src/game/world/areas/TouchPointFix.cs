namespace Tarnhollow.World;

/// <summary>A shape whose taps send the hero to the nearest of its anchors instead of the tapped point.</summary>
public sealed class TouchPointFix : BaseObject
{
    /// <summary>Its children join <see cref="anchors"/>.</summary>
    public SceneObject? anchorParent;

    public List<SceneObject> anchors = [];

    public Vector2 GetNearestPos(Vector2 point) =>
        anchors.MinBy(anchor => Vector2.DistanceSquared(anchor.Position, point))?.Position ?? point;

    protected override void OnAwake()
    {
        base.OnAwake();
        anchors.AddRange(anchorParent?.Children ?? []);
    }
}
