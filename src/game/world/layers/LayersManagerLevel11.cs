namespace Tarnhollow.World;

/// <summary>
/// Scrolls the layers by how far something has moved past a centre mark, under a sky that stays in view.
/// </summary>
public sealed class LayersManagerLevel11 : BaseLayerManager
{
    public SceneObject centerAnchor = null!;
    public SceneObject moveAnchor = null!;
    public SceneObject sky = null!;

    private float cacheRoot;
    private float lastDistance;

    protected override void OnAwake()
    {
        base.OnAwake();
        cacheRoot = rootLayer.LocalPosition.X;
    }

    protected override void OnLateFrame()
    {
        float distance = Math.Max(moveAnchor.Position.X - centerAnchor.Position.X, 0);
        if (distance != lastDistance)
        {
            lastDistance = distance;
            MoveRootTo(cacheRoot - distance);
        }

        if (ObjectControl.Follower is { } follower)
            sky.Position = follower.Owner.Position;
    }
}
