/*
 * Shows the button's pressed or normal object and reports a click to the objects above it by
 * sending up "OnClickItemBtn" with itself as the argument. OnAwake hooks the handlers to the click
 * area, which from then on drives the button.
 */
namespace Tarnhollow.Levels;

/// <summary>One of the television's two push buttons.</summary>
public sealed class ItemBtn33_1 : BaseGameItem
{
    public SceneObject normalItem = null!;
    public SceneObject pressItem = null!;
    public SceneObject hoverItem = null!;
    /// <summary>By default the one on this object.</summary>
    public ClickArea? clickArea;
    public bool isRightSide;

    public void ClickByTouch()
    {
        // An open bag blocks the click but not the pressed look, since OnPressItem and
        // OnPressUpItem look at ControlEnable alone.
        if (!ControlEnable || Arbo.IsBagShow)
            return;

        Owner.SendUp("OnClickItemBtn", this);
        AudioSystem.PlayAudioWith(AudioId.Btn_L33_1);
    }

    public void OnPressItem()
    {
        if (ControlEnable)
            ShowPressed(true);
    }

    public void OnPressUpItem()
    {
        if (ControlEnable)
            ShowPressed(false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        var area = clickArea ??= Owner.Require<ClickArea>();
        area.clickHandles.Add(ClickByTouch);
        area.pressHandles.Add(OnPressItem);
        area.releaseHandles.Add(OnPressUpItem);
        if (Config.IsFocusSupport)
            area.hoverInHandles.Add(HoverThis);
        ShowPressed(false);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        hoverItem.SetActive(IsHover);
        // Losing the hover also puts back the normal look, so a press that slides off the button
        // does not stay down.
        if (!IsHover)
            ShowPressed(false);
    }

    private void ShowPressed(bool isPressed)
    {
        pressItem.SetActive(isPressed);
        normalItem.SetActive(!isPressed);
    }
}
