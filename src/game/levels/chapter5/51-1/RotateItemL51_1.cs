namespace Tarnhollow.Levels;

/// <summary>A latch that turns by quarters, and so holds and frees its sticks in turn.</summary>
public sealed class RotateItemL51_1 : KnobL51_1
{
    private const float QuarterTurn = -90;

    public TweenRotation tweenRotation = null!;

    private int currentIndex;

    /// <summary>0 while it lies as it was drawn, 1 while it lies across that.</summary>
    public int CurrentIndex => currentIndex % 2;

    public void NextRotate() => ChangeIndex(currentIndex + 1, useTween: true);

    public void ChangeIndex(int index, bool useTween)
    {
        currentIndex = index;
        tweenRotation.From = QuarterTurn * (index - 1);
        tweenRotation.To = QuarterTurn * index;
        if (useTween)
        {
            tweenRotation.Replay();
            return;
        }

        tweenRotation.Stop();
        tweenRotation.SetToEnd();
    }

    public void Replay()
    {
        if (currentIndex != 0)
            ChangeIndex(0, useTween: true);
    }

    protected override void OnPressDownHandle()
    {
        base.OnPressDownHandle();
        NextRotate();
    }
}
