namespace Tarnhollow.Levels;

/// <summary>A bolt that slides out when its host lets it.</summary>
public sealed class Item5_2 : PuzzlePiece
{
    public SpriteRenderer iconSp = null!;

    /// <summary>Normal, then hovered.</summary>
    public Sprite[] icons = [];

    /// <summary>From its resting place to where it is slid out.</summary>
    public TweenPosition tweenPos = null!;

    /// <summary>Whether it is slid out, or on its way out.</summary>
    public bool IsShow { get; private set; }

    public bool IsTweening { get; private set; }

    public void ChangeSelectedcted(bool show, bool useTween)
    {
        IsShow = show;
        IsTweening = useTween;
        tweenPos.Stop();
        if (useTween)
        {
            AudioSystem.PlayAudioWith(AudioId.ItemMove5_2);
            ArboTool.ReplayUITweener(tweenPos, show);
        }
        else
        {
            tweenPos.Value = show ? tweenPos.To : tweenPos.From;
        }

        if (show && Config.IsFocusSupport)
            HoverThis();
    }

    public void Replay() => ChangeSelectedcted(show: false, useTween: true);

    protected override void OnAwake()
    {
        base.OnAwake();
        tweenPos.Finished.Add(TweenFinish);
    }

    protected override void OnClickItem()
    {
        // Sent from the parent, or this method would receive it too.
        if (!IsShow)
            Owner.Parent?.SendUp(nameof(Game5_2.OnClickItem), this);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        iconSp.Sprite = icons[IsHover ? 1 : 0];
    }

    private void TweenFinish()
    {
        IsTweening = false;
        if (IsShow)
            AskHostToCheck();
    }
}
