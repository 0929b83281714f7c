/*
 * Applies one command, such as play, toggle, rewind or stop, to each tween that passes the group
 * filter. The tweens are gathered on first use and kept, so later changes to includeChildren or to
 * the tweens present go unseen. The filter runs anew at each call, so tweenGroup may change at any
 * time.
 */
namespace Tarnhollow.UI;

/// <summary>Replays the tweens on its object together.</summary>
public class PlayUITweens : Component
{
    /// <summary>The group whose tweens it plays; 0 stands for all groups.</summary>
    public int tweenGroup;

    public bool includeChildren;

    private Tween[]? tweens;

    private IEnumerable<Tween> Allowed => (tweens ??= Owner.Gather<Tween>(includeChildren)).Where(IsAllowTween);

    /// <summary>Idle swaying is never part of a play.</summary>
    public bool IsAllowTween(Tween tween) => tween is not Sway && (tweenGroup == 0 || tweenGroup == tween.Group);

    public void PlayTweens() => PlayForward();

    public void PlayTweens(bool forward) => PlayTweens(forward, true);

    public void PlayTweens(bool forward, bool reset)
    {
        foreach (var tween in Allowed)
        {
            tween.Stop();
            ArboTool.ReplayUITweener(tween, forward, reset);
        }
    }

    public void PlayForward() => PlayTweens(true);

    public void PlayReverse() => PlayTweens(false);

    public void ToggleTweens(bool reset)
    {
        foreach (var tween in Allowed)
        {
            if (reset)
                tween.Rewind();
            tween.Toggle();
        }
    }

    public void ResetTweens()
    {
        foreach (var tween in Allowed)
            tween.Rewind();
    }

    public void CloseTweens()
    {
        foreach (var tween in Allowed)
            tween.Stop();
    }

    public void SetupToBeginning() => SetupTo(0);

    public void SetupToEnd() => SetupTo(1);

    private void SetupTo(float factor)
    {
        foreach (var tween in Allowed)
        {
            tween.Factor = factor;
            // A tween at rest is also sampled, so that its object takes the new state at once; a
            // running one only has its factor moved.
            if (!tween.IsRunning)
                tween.Sample(factor, true);
        }
    }
}
