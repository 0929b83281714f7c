namespace Tarnhollow.UI;

/// <summary>A screen that opens over the page, holds the focus while shown, and closes on the back button.</summary>
public partial class ArboWindow : ArboScreen
{
    /// <summary>The object that has the window's panel.</summary>
    public SceneObject? child;

    /// <summary>The window is modal: the backdrop goes beneath it.</summary>
    public bool model = true;

    public float modalAlpha = 1;
    public WindowPriority priority = WindowPriority.middle;

    /// <summary>Between equal priorities the higher order wins.</summary>
    public int priorityOrder;

    /// <summary>A second button, besides back, that closes the window.</summary>
    public ButtonType openButtonType;

    public bool useSceneBlurEffect = true;

    private ArboNavigationItem? cacheHoverItem;
    private bool keepingKeys;

    public delegate void WindowStateHandle(ScreenName name, bool isShow);

    public static event WindowStateHandle? On_WindowStateHandle;

    public int Depth => WindowPanel?.Depth ?? 0;

    public SortingLayer SortingLayer => WindowPanel?.SortingLayer ?? default;

    public int SortingLayerOrder => WindowPanel?.SortingOrder ?? 0;

    private Panel? WindowPanel => (child ?? Owner).Get<Panel>();

    public virtual void CloseByBackKey() => CloseScreen();

    public void ClickDarkModal()
    {
        if (GUIControl.IsCurrentWindow(screenName))
            OnClickModalHandle();
    }

    /// <summary>Whether the other window outranks this one, as an equal does.</summary>
    public bool IsConflict(ArboWindow? other) =>
        other != null
            && (other.priority == priority ? other.priorityOrder >= priorityOrder : other.priority > priority);

    public void WindowStateChange(bool show) => On_WindowStateHandle?.Invoke(screenName, show);

    protected virtual void OnClickModalHandle() { }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        FocusManager.On_FocusChangeHandle -= KeepKeysOverTheLevel;
    }

    // The level's time runs on under a window, and a talk or a scene that starts there would take the keys from the
    // window drawn over it, which then could be closed only by pointing. It waits below the window instead.
    private void KeepKeysOverTheLevel()
    {
        // Only a window among the important targets can stand over one, and moving it up changes the focus again.
        if (keepingKeys || FocusType != FocusManager.FocusType.window || GUIControl.CurrentWindow != this
            || FocusManager.CurrentFocus is not
            { FocusType: FocusManager.FocusType.dialog or FocusManager.FocusType.npcAction })
        {
            return;
        }

        keepingKeys = true;
        ExitFocus();
        EnterFocus();
        keepingKeys = false;
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        cacheHoverItem = ArboNavigationControl.CurrentHoverItem;
        WindowStateChange(true);
        EnterFocus();
        FocusManager.On_FocusChangeHandle += KeepKeysOverTheLevel;
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        FocusManager.On_FocusChangeHandle -= KeepKeysOverTheLevel;
        ArboNavigationControl.SetHover(cacheHoverItem);
        WindowStateChange(false);
        ExitFocus();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.back || (openButtonType != ButtonType.none && type == openButtonType))
            CloseByBackKey();
    }
}
