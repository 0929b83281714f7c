namespace Tarnhollow.UI;

/// <summary>
/// Covers the level, whose time runs on, and offers a hint, the options and the way to the title menu.
/// </summary>
public sealed class PauseWindow : ArboWindow
{
    public SimpleNavItem defaultSelectBtn = null!;
    public PlayUITweens playTween = null!;

    public void ClickContinueBtn() => CloseScreen();

    public void ClickBackToMainBtn()
    {
        if (TryClose())
            ObjectControl.TweenBackMainScene();
    }

    public void ClickGameOptionBtn()
    {
        if (IsOpened)
            GUIControl.OpenWindow(ScreenName.GameOption);
    }

    /// <summary>The way to the hints for keys and pads, which cannot reach the game page's corner.</summary>
    public void ClickHintBtn()
    {
        if (TryClose())
            GUIControl.OpenWindow(ScreenName.Hint);
    }

    public void HoverFirstItem() => defaultSelectBtn.HoverThis();

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        playTween.PlayTweens(forward: true, reset: true);
        if (Config.IsFocusSupport)
            HoverFirstItem();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        playTween.CloseTweens();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (IsOpened && type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<Button>()?.Click();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (!IsOpened)
            return;

        if (ArboNavigationControl.CurrentHoverItem == null)
            HoverFirstItem();
        else
            ArboNavigationControl.Move(false, false, up, down);
    }

    // The buttons can still be clicked while the window fades away.
    private bool TryClose()
    {
        bool wasOpen = IsOpened;
        CloseScreen();
        return wasOpen;
    }
}
