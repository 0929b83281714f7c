namespace Tarnhollow.Levels;

/// <summary>One digit of the safe's code, as it shows in the study.</summary>
public sealed class NumItemL49 : BaseObject
{
    public SpriteRenderer iconRender = null!;

    /// <summary>The digits that a code can have, in the order of <see cref="UserData"/>'s table.</summary>
    public Sprite[] iconSps = [];

    public TweenAlpha tweenAlpha = null!;

    public void Show(int index, bool useTween)
    {
        Owner.SetActive(true);
        iconRender.Sprite = iconSps[index];
        if (useTween)
            tweenAlpha.Replay();
    }

    public void Close() => Owner.SetActive(false);
}
