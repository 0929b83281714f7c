namespace Tarnhollow.World;

/// <summary>Slides a scene's layers at their different speeds, which gives it depth.</summary>
public class BaseLayerManager : BaseObject
{
    public RootLayer rootLayer = null!;
    public ChildLayer[] childLayers = [];

    /// <summary>The other layers follow where the root is now, even while it is still easing towards x.</summary>
    public void MoveRootTo(float x)
    {
        rootLayer.LocalMoveTo(x);
        foreach (var layer in childLayers)
            layer.LocalMoveTo(rootLayer.LocalPosition.X);
    }
}
