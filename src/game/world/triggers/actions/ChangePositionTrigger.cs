namespace Tarnhollow.World;

/// <summary>Puts an object where an anchor is.</summary>
public sealed class ChangePositionTrigger : TriggerObject
{
    public SceneObject? target;
    public SceneObject anchor = null!;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        target.OrNull()?.Position = anchor.Position;
    }
}
