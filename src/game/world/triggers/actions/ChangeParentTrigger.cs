namespace Tarnhollow.World;

/// <summary>Hangs an object under another without moving it.</summary>
public sealed class ChangeParentTrigger : TriggerObject
{
    public SceneObject target = null!;
    public SceneObject? newParent;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        target.SetParent(newParent);
    }
}
