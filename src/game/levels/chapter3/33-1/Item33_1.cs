namespace Tarnhollow.Levels;

/// <summary>One of the television's lamps.</summary>
public sealed class Item33_1 : BaseObject
{
    public SpriteRenderer iconSp = null!;

    /// <summary>Lit, then dark.</summary>
    public Sprite[] icons = [];

    public bool IsShow { get; private set; }

    public void ShowLight(bool show)
    {
        IsShow = show;
        iconSp.Sprite = icons[show ? 0 : 1];
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        iconSp ??= Owner.Require<SpriteRenderer>();
        ShowLight(false);
    }
}
