namespace Tarnhollow.Minors;

/// <summary>A notice with a row of buttons that keys and pads can work.</summary>
public abstract class AntiNoticeWindow : ArboWindow
{
    public SimpleNavItem firstItem = null!;

    // The hover may rest on a button of a screen beneath, which must not be worked through the notice.
    private bool HoldsHover => ArboNavigationControl.CurrentHoverItem.OrNull()?.Owner.IsWithin(Owner) == true;

    protected override void OnShowed()
    {
        base.OnShowed();
        if (Config.IsFocusSupport && GUIControl.IsCurrentWindow(screenName))
            firstItem.HoverThis();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (!IsOpened)
            return;

        if (!HoldsHover)
            firstItem.HoverThis();
        else if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<Button>()?.Click();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (!IsOpened)
            return;

        if (HoldsHover)
            ArboNavigationControl.Move(left, right, up, down);
        else
            firstItem.HoverThis();
    }
}
