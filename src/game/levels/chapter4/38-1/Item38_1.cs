/*
 * Keeps the links of one terminal and shows its state: the light is on from the first link, and
 * the hover renderer marks it as chosen or hovered. A click is sent up to Game38_1, which asks
 * both terminals through CheckCanLink and then calls SetLink on both, so that their lists agree.
 */
namespace Tarnhollow.Levels;

/// <summary>A terminal of the switchboard, which takes two wires from terminals of the other sign.</summary>
public sealed class Item38_1 : PuzzlePiece
{
    private const int MostLinks = 2;

    public ItemType itemType;
    public SpriteRenderer iconRender = null!;
    public Sprite[] iconSps = [];
    public SpriteRenderer lightRender = null!;
    public Sprite[] lightSps = [];
    public SpriteRenderer hoverRender = null!;

    /// <summary>The looks for chosen and for hovered.</summary>
    public Sprite[] hoverSps = [];

    public TweenScale chooseTween = null!;
    public Tween shakeTween = null!;

    private readonly List<Item38_1> linkItems = [];
    private Action? shakeFinish;

    /// <summary>
    /// The values index iconSps and lightSps, so their order must match those arrays: positive
    /// takes 0, nagative 1.
    /// </summary>
    public enum ItemType { positive, nagative }

    public bool IsChoose { get; private set; }
    public bool IsLinkAll => linkItems.Count >= MostLinks;
    public Vector2 LinkPosition => Owner.Position;

    /// <summary>
    /// Different signs also rule out a link to itself. Linking the same pair twice is refused, so
    /// the two wires lead to two different terminals.
    /// </summary>
    public bool CheckCanLink(Item38_1 other) => other.itemType != itemType && !linkItems.Contains(other) && !IsLinkAll;

    public void SetLink(Item38_1 other)
    {
        if (!linkItems.Contains(other))
            linkItems.Add(other);
        UpdateLight();
    }

    public void SetChoose(bool choose)
    {
        // An unchanged choice stops here, so a replay does not restart the tween of terminals that
        // were not chosen.
        if (IsChoose == choose)
            return;

        IsChoose = choose;
        chooseTween.Play(choose);
        chooseTween.Rewind();
        UpdateHover();
    }

    public void Shake(Action? finish = null)
    {
        // Replaces the callback of an earlier shake, even with null; otherwise a plain shake would
        // run the old one again.
        shakeFinish = finish;
        shakeTween.Replay();
    }

    public void Replay()
    {
        // Cleared before the light is updated, as the light goes by the number of links.
        linkItems.Clear();
        UpdateLight();
        SetChoose(false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        shakeTween.Finished.Add(ShakeTweenFinish);
        UpdateProperty();
        UpdateLight();
    }

    protected override void OnClickItem() => Owner.SendUp("ClickOnItem", this);

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        // Chosen wins over hovered, and with neither the sprite is taken away.
        hoverRender.Sprite = IsChoose ? hoverSps[0] : IsHover ? hoverSps[1] : null;
    }

    private void UpdateProperty()
    {
        iconRender.Sprite = iconSps[(int)itemType];
        lightRender.Sprite = lightSps[(int)itemType];
    }

    private void UpdateLight() => lightRender.Owner.SetActive(linkItems.Count > 0);

    private void ShakeTweenFinish() => shakeFinish?.Invoke();
}
