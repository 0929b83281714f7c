namespace Tarnhollow.Levels;

/// <summary>A button of the lamp lock, which shows its next picture at each press.</summary>
public sealed class Item5_3 : PuzzlePiece
{
    public SpriteRenderer iconRender = null!;
    public Sprite[] normalSps = [];
    public Sprite[] hoverSps = [];
    public SpriteRenderer picRender = null!;

    /// <summary>One for each <see cref="ItemType"/>.</summary>
    public Sprite[] picSps = [];

    public PlayUITweens playTween = null!;

    /// <summary>Which of the frames is this button's.</summary>
    public int index;

    /// <summary>The picture that a piece shows: a dot, a ring, a dotted ring or a moon.</summary>
    public enum ItemType { dian, quan, quandian, yue }

    public ItemType itemType { get; private set; }

    public void ChangeItem(ItemType type, bool useTween)
    {
        itemType = type;
        picRender.Sprite = picSps[(int)type];
        if (useTween)
            playTween.PlayForward();
    }

    protected override void OnClickItem()
    {
        ChangeItem(itemType == ItemType.yue ? ItemType.dian : itemType + 1, useTween: true);
        AskHostToCheck();
        AudioSystem.PlayAudioWith(AudioId.Btn_L5_3);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        iconRender.Sprite = (IsHover ? hoverSps : normalSps)[index];
    }
}
