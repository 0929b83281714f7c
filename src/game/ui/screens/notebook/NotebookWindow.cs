namespace Tarnhollow.UI;

/// <summary>The pocket book in which the player jots down clues.</summary>
public sealed class NotebookWindow : ArboWindow
{
    public Painter painter = null!;

    /// <summary>The tool at which keys and pads start.</summary>
    public SimpleNavItem firstItem = null!;

    // The hover may still rest on a button of the screen beneath, which must not be worked through the book.
    private bool HoldsHover =>
        ArboNavigationControl.CurrentHoverItem.OrNull()?.Owner.GetAbove<NotebookWindow>() == this;

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        Arbo.ShowCornerButtons(false);
        painter.Showing();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        Arbo.ShowCornerButtons(true);
        painter.Closing();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type != ButtonType.confirm || !IsOpened || !HoldsHover)
            return;

        if (ArboNavigationControl.GetHoverItem<Toggle>() is { } toggle)
            toggle.Value = true;
        else
            ArboNavigationControl.GetHoverItem<Button>()?.Click();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (HoldsHover)
            ArboNavigationControl.Move(left, right, up, down);
        else
            firstItem.HoverThis();
    }
}
