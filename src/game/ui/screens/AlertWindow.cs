namespace Tarnhollow.UI;

/// <summary>A modal message or question, with a confirm button, a cancel button or both.</summary>
public sealed class AlertWindow : ArboWindow
{
    public SceneLabel descLabel = null!;
    public Grid grid = null!;
    public SimpleNavItem confirmObj = null!;
    public SimpleNavItem cancleObj = null!;

    private Action? confirm;
    private Action? cancle;
    private Action? closeAction;
    private AlertButtonType currentType;

    // The hover may still rest on a button of the screen beneath, which must not be worked through the alert.
    private bool HoldsHover => confirmObj.IsHover || cancleObj.IsHover;

    public static void Show(string text, Action? confirm) => Show(text, AlertButtonType.confirmAndCancel, confirm);

    /// <summary>Dropped while another alert is open.</summary>
    /// <param name="close">Runs however the alert closes, before the confirm or cancel action.</param>
    public static void Show(
        string text,
        AlertButtonType type = AlertButtonType.confirm,
        Action? confirm = null,
        Action? cancel = null,
        Action? close = null)
    {
        if (ArboManager.IsReady)
            GUIControl.OpenWindow(ScreenName.Alert, false, text, type, confirm, cancel, close);
    }

    public void ConfirmHandle() => Answer(confirm);

    public void CancleHandle() => Answer(cancle);

    public void CloseSelf() => CloseScreen();

    public void HoverFirstItem() => (confirmObj.IsRunning ? confirmObj : cancleObj).HoverThis();

    public override void CloseByBackKey()
    {
        if (currentType == AlertButtonType.confirmAndCancel)
            CancleHandle();
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        if (args is not [string text, AlertButtonType type, var onConfirm, var onCancel, var onClose, ..])
            return;

        descLabel.ChangeText(text);
        confirmObj.Owner.SetActive(type != AlertButtonType.cancel);
        cancleObj.Owner.SetActive(type != AlertButtonType.confirm);
        grid.Reposition();
        confirm = onConfirm as Action;
        cancle = onCancel as Action;
        closeAction = onClose as Action;
        currentType = type;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        if (Config.IsFocusSupport)
            HoverFirstItem();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        closeAction?.Invoke();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (!IsOpened)
            return;

        if (!HoldsHover)
            HoverFirstItem();
        else if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<Button>()?.Click();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (IsOpened && HoldsHover)
            ArboNavigationControl.Move(left, right, false, false);
    }

    private void Answer(Action? action)
    {
        // The buttons can still be clicked while the window fades away.
        if (!IsOpened)
            return;

        AudioSystem.PlayAudioWith(AudioId.AlertBtn);
        CloseScreen();
        action?.Invoke();
    }
}
