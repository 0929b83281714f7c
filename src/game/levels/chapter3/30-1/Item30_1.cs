namespace Tarnhollow.Levels;

/// <summary>A wheel of the suitcase's lock, which shows its next mark with each click.</summary>
public sealed class Item30_1 : PuzzlePiece
{
    public SpriteRenderer iconSp = null!;
    public Sprite[] icons = [];
    public PlayUITweens playTween = null!;

    private int index;

    public int CurrentIndex => index;

    public void ChangeIndex(int index, bool useTween)
    {
        this.index = index;
        iconSp.Sprite = icons[index];
        if (useTween)
            playTween.PlayForward();
    }

    protected override void OnClickItem()
    {
        ChangeIndex((index + 1) % icons.Length, true);
        AskHostToCheck();
        AudioSystem.PlayAudioWith(AudioId.LuggageChangePassword_L30_1);
    }
}
