namespace Tarnhollow.UI;

/// <summary>One button of the game page's fan, which slides between a folded and an open place.</summary>
public sealed class GameUIMenuBtn : BaseObject
{
    /// <summary>Runs from the folded place to the open one.</summary>
    public TweenPosition tweenPos = null!;

    public TweenScale tweenScale = null!;
    public TweenPlayer? playTween;

    public void Init(Vector2 position) => tweenPos.To = position;

    public void SetDelay(float seconds) => tweenPos.Delay = tweenScale.Delay = seconds;

    public void Show(bool useTween)
    {
        if (useTween && playTween != null)
        {
            playTween.PlayForward();
            return;
        }

        Settle(tweenPos);
        Settle(tweenScale);
    }

    /// <param name="useTween">Makes no difference: a button that has a player always folds with it.</param>
    public void Close(bool useTween)
    {
        if (playTween != null)
            playTween.PlayReverse();
        else
            Owner.LocalPosition = tweenPos.From;
    }

    // A fold that is still under way would otherwise carry the button off again.
    private static void Settle(Tween tween)
    {
        tween.Stop();
        tween.SetToEnd();
    }
}
