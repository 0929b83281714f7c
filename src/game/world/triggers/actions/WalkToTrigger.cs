namespace Tarnhollow.World;

/// <summary>A trigger that sends the hero on a scripted walk.</summary>
public sealed class WalkToTrigger : TriggerObject
{
    public WalkActionClip walkClip = null!;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        walkClip.Play();
    }
}
