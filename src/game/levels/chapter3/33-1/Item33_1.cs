namespace Tarnhollow.Levels;

/// <summary>One of the television's lamps.</summary>
public sealed class Item33_1 : BaseObject
{
    /// <summary>By default the one on this object.</summary>
    public SpriteRenderer? iconSp;

    /// <summary>Lit, then dark.</summary>
    public Sprite[] icons = [];

    public bool IsShow { get; private set; }

    private SpriteRenderer Lamp => iconSp ??= Owner.Require<SpriteRenderer>();

    public void ShowLight(bool show)
    {
        IsShow = show;
        Lamp.Sprite = icons[show ? 0 : 1];
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ShowLight(false);
    }
}
