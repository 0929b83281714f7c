namespace Tarnhollow.UI;

/// <summary>Leaves a mark in the interface wherever a finger comes down.</summary>
public class TouchEffect : BaseObject
{
    /// <summary>The template of a mark.</summary>
    public SceneObject instance = null!;

    public SceneObject? parent;

    protected override void OnActivate()
    {
        base.OnActivate();
        Gestures.FingerDown += OnGestureFingerDown;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Gestures.FingerDown -= OnGestureFingerDown;
    }

    private void OnGestureFingerDown(int finger, Vector2 position)
    {
        var mark = ArboTool.Instance(instance, parent ?? Owner);
        mark.Position = ArboTool.WorldToUIPosition(ArboTool.GetWorldPos(position));
    }
}
