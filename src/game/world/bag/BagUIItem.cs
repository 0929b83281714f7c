/*
 * Draws one prop of the strip and turns hover into selection. A hover change updates the
 * highlight, and gaining the hover also calls selectHandle. A click only calls clickHandle, which
 * leaves BagUI to choose between selecting and using. ChangeProp and Close let BagUI reuse the
 * item for another prop.
 */
namespace Tarnhollow.World;

/// <summary>One prop in the bag's strip.</summary>
public sealed class BagUIItem : BaseGameItem
{
    public Image iconText = null!;
    public Image textureShadow = null!;

    /// <summary>The highlight of the selected prop.</summary>
    public Widget bgText = null!;

    public TweenScale hoverTween = null!;

    public Action<BagUIItem>? clickHandle { get; set; }
    public Action<BagUIItem>? selectHandle { get; set; }
    public PropId PropId { get; private set; }
    public bool IsShow => Owner.IsActiveSelf;

    public void Show(bool show) => Owner.SetActive(show);

    public void ChangeProp(PropId propId)
    {
        PropId = propId;
        ChangeText(propId);
        Show(true);
    }

    public void ChangeText(PropId propId)
    {
        iconText.Sprite = textureShadow.Sprite = ConfigManager.GetPropIcon((int)propId);
        iconText.MakePixelPerfect();
        textureShadow.MakePixelPerfect();
    }

    public void Close()
    {
        clickHandle = null;
        PropId = PropId.PROP_NONE;
        Show(false);
    }

    public void SetKeyNav(BagUIItem? left, BagUIItem? right)
    {
        // An item without a NavItem takes no links, and a missing neighbour clears the link on its
        // side.
        if (NavItem is { } item)
            (item.left, item.right) = (left?.NavItem, right?.NavItem);
    }

    public void UpdateHoverState(bool useTween)
    {
        bgText.Owner.SetActive(IsHover);
        hoverTween.Play(IsHover);
        if (useTween)
            return;

        // Without a tween the scale must be right at once, so the one just started is stopped and
        // put at its end or start.
        hoverTween.Stop();
        if (IsHover)
            hoverTween.SetToEnd();
        else
            hoverTween.SetToStart();
    }

    public void OnClickItem() => clickHandle?.Invoke(this);

    protected override void OnActivate()
    {
        base.OnActivate();
        // A reused item may still have the look of an earlier hover, so it is set without a tween.
        UpdateHoverState(useTween: false);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        UpdateHoverState(useTween: true);
        // Losing the hover is not reported, so moving from one item to another makes a single
        // call, from the new one.
        if (IsHover)
            selectHandle?.Invoke(this);
    }
}
