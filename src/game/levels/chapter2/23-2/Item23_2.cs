/*
 * Keeps the meter's step as a number and lets a tween bring the needle after it. The number
 * changes at the click, but the host is asked to check only when the needle has finished turning.
 */
namespace Tarnhollow.Levels;

/// <summary>A meter of the ticket machine, whose needle turns an eighth with each click.</summary>
public sealed class Item23_2 : PuzzlePiece
{
    public const int totalStep = 8;

    public TweenRotation rotateTween = null!;
    public SpriteRenderer iconRender = null!;

    /// <summary>Normal, then hovered.</summary>
    public Sprite[] iconSps = [];

    public int curStep;

    public int CurrentStep => curStep;

    public void ChangeStep(int step, bool useTween)
    {
        curStep = step;
        rotateTween.TurnToStep(step, totalStep, useTween);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        rotateTween.Finished.Add(AskHostToCheck);
        // Shows the step set in advance at once, without a turn.
        ChangeStep(curStep, false);
    }

    protected override void OnClickItem()
    {
        // The step stays within 0 to 7: from 7, (7 + 1) % 8 gives 0.
        ChangeStep((curStep + 1) % totalStep, true);
        AudioSystem.PlayAudioWith(AudioId.Meter_L23_2);
    }

    protected override void OnHoverChangedHandle() => iconRender.Sprite = iconSps[IsHover ? 1 : 0];
}
