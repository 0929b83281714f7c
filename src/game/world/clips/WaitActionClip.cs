/*
 * Finishes the action after a delay, by a pending call to WaitFinish.
 */
namespace Tarnhollow.World;

/// <summary>The hero stands still for a while.</summary>
public sealed class WaitActionClip : ActionClip
{
    public float delay = 1;

    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        // Drops a call left from an earlier play, which would end this one early.
        CancelCall(nameof(WaitFinish));
        CallLater(nameof(WaitFinish), delay);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CancelCall(nameof(WaitFinish));
    }

    private void WaitFinish() => FinishAction();
}
