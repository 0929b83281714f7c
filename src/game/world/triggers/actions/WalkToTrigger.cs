namespace Tarnhollow.World;

/// <summary>A trigger that sends the hero on a scripted walk.</summary>
public sealed class WalkToTrigger : TriggerObject
{
    public WalkActionClip walkClip = null!;

    protected override void TurnOnHandle()
    {
        // A busy hero would drop the walk.
        if (PutOff(Hero.IsBusy))
            return;

        base.TurnOnHandle();
        walkClip.Play();
    }
}
