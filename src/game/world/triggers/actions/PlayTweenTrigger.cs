namespace Tarnhollow.World;

/// <summary>Plays tweens from their start when turned on, and stops them when turned off.</summary>
public sealed class PlayTweenTrigger : TriggerObject
{
    /// <summary>By default its own object.</summary>
    public SceneObject? target;

    /// <summary>By default all those on <see cref="target"/>.</summary>
    public Tween[] tweens = [];

    public Tween[] Tweens => tweens.Length > 0 ? tweens : tweens = (target ??= Owner).GetAll<Tween>();

    public void PlayTweens() => PlayTweens(true);

    public void PlayTweens(bool forward) => PlayTweens(forward, reset: true);

    public void PlayTweens(bool forward, bool reset)
    {
        foreach (var tween in Tweens)
            ArboTool.ReplayUITweener(tween, forward, reset);
    }

    public void CloseTweens()
    {
        foreach (var tween in tweens)
            tween.Stop();
    }

    public void ToggleTweens(bool reset)
    {
        foreach (var tween in Tweens)
        {
            if (reset)
                tween.Rewind();
            tween.Toggle();
        }
    }

    /// <summary>Shows the tweens' end state at once.</summary>
    public void SetupToEnd()
    {
        foreach (var tween in Tweens)
            tween.SetToEnd();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        PlayTweens();
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        CloseTweens();
    }
}
