namespace Tarnhollow.World;

/// <summary>The hero waits while somebody or something else plays an animation.</summary>
public sealed class FigureActionClip : ActionClip, IChecked
{
    public Skeleton skAnim = null!;
    public string action = "";

    /// <summary>Loops afterwards. Without it the last pose stays.</summary>
    public string then = "";

    /// <summary>False lets the script go on at once.</summary>
    public bool waits = true;

    private TrackEntry? playing;

    public IEnumerable<SettingFault> FindFaults() =>
        [.. skAnim.Lacks(nameof(action), action), .. skAnim.Lacks(nameof(then), then)];

    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        playing = skAnim.Play(action);
        if (then != "")
            skAnim.Queue(then, loop: true);
    }

    // Looking, rather than listening for the end, means that an interrupted animation cannot hold the hero for good.
    protected override void OnFrame()
    {
        if (playing is null || (waits && !playing.IsFinished && skAnim.IsRunning && skAnim.Current() == playing))
            return;

        playing = null;
        FinishAction();
    }
}
