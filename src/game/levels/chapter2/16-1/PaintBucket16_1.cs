/*
 * Sends pointing and clicks up to the host as requests and shows the hover picture only when the
 * host answers with SetHover.
 */
namespace Tarnhollow.Levels;

/// <summary>A bucket of one paint on the painter's table.</summary>
public sealed class PaintBucket16_1 : BaseLevelItem
{
    public SpriteRenderer tongRender = null!;
    public Sprite hoverSps = null!;

    /// <summary>Where the shovel digs.</summary>
    public SceneObject tongAnchor = null!;

    /// <summary>
    /// The host follows these for the direction keys; null leaves the hover in place.
    /// </summary>
    public PaintBucket16_1? left, right, up, down;
    public ItemType colorType = ItemType.red;

    private bool isHover;
    private Sprite? noramlSp;

    /// <summary>
    /// The values index the shovel's skinList, and the names are joined to find a SkinType, so
    /// order and spelling must agree with both.
    /// </summary>
    public enum ItemType { none, red, yellow, blue, white }

    public void SetHover(bool hover)
    {
        isHover = hover;
        UpdateHover();
    }

    public void OnClickByTouch()
    {
        if (ControlEnable)
            Owner.SendUp("OnClickItemByTouch", this);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        UpdateHover();
    }

    private void UpdateHover()
    {
        // Keeps the renderer's first sprite before a hover can replace it, even if SetHover comes
        // before OnAwake.
        noramlSp ??= tongRender.Sprite;
        tongRender.Sprite = isHover ? hoverSps : noramlSp;
    }

    private void OnClick()
    {
        if (!Arbo.IsRightAndMiddleMouseTouch && !Arbo.IsBagShow)
            OnClickByTouch();
    }

    private void OnHover(bool isOver)
    {
        if (isOver && ControlEnable && Config.IsFocusSupport && !Arbo.IsBagShow)
            Owner.SendUp("OnPointAtItem", this);
    }
}
