namespace Tarnhollow.Levels;

/// <summary>A button in the lid of the wig-maker's box, which turns a step with each click.</summary>
public sealed class Item18_1 : PuzzlePiece
{
    public SpriteRenderer spRender = null!;

    /// <summary>Normal, then hovered.</summary>
    public Sprite[] sps = [];

    public TweenRotation tweenRotation = null!;
    public int totalStep = 8;

    private int curIndex;

    public int CurrentIndex => curIndex;

    public void ChangeIndex(int index, bool useTween)
    {
        curIndex = index;
        tweenRotation.TurnToStep(index, totalStep, useTween);
    }

    protected override void OnStart()
    {
        base.OnStart();
        tweenRotation.Finished.Add(AskHostToCheck);
    }

    protected override void OnClickItem()
    {
        ChangeIndex((curIndex + 1) % totalStep, true);
        AudioSystem.PlayAudioWith(AudioId.RotatingBtn_L18_1);
    }

    protected override void OnHoverChangedHandle() => spRender.Sprite = sps[IsHover ? 1 : 0];
}
