namespace Tarnhollow.Levels;

/// <summary>A pole of the aerial, which steps to the end of its positions and back again.</summary>
public sealed class Item9_1 : PuzzlePiece
{
    /// <summary>The scene has its end call <see cref="MoveToFinish"/>.</summary>
    public TweenPosition tweenPos = null!;

    /// <summary>Two or more local positions of the tween's object.</summary>
    public Vector2[] stepsPos = [];

    private bool isForward = true;

    public int CurIndex { get; private set; }

    public void MoveTo(int index, bool useTween)
    {
        CurIndex = index;
        if (useTween)
        {
            tweenPos.From = tweenPos.Value;
            tweenPos.To = stepsPos[index];
            tweenPos.Replay();
            return;
        }

        tweenPos.Stop();
        tweenPos.Value = stepsPos[index];
        MoveToFinish();
    }

    public void MoveToFinish() => AskHostToCheck();

    protected override void OnClickItem()
    {
        if (CurIndex == stepsPos.Length - 1)
            isForward = false;
        else if (CurIndex <= 0)
            isForward = true;

        MoveTo(CurIndex + (isForward ? 1 : -1), useTween: true);
        Owner.SendUp("OnClickStickItem");
        AudioSystem.PlayAudioWith(AudioId.TianXianMoveGanZi_L9_1);
    }
}
