namespace Tarnhollow.World;

/// <summary>The shortest clip: it is over at the end of the frame, so its callbacks are all that it does.</summary>
public sealed class WaitEndOfFrameClip : ActionClip
{
    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        StartRoutine(FinishAtEndOfFrame());
    }

    private IEnumerator<Wait> FinishAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        FinishAction();
    }
}
