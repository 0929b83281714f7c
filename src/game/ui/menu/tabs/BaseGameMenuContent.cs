/*
 * Passes the controller from panel to panel: Enter exits the current one, takes the focus and
 * hands the caller's arguments to the entry hook. The current panel is static, so all panels share
 * it.
 */
namespace Tarnhollow.UI;

/// <summary>A panel of the tabbed menu layout. Only the one entered last holds the controller.</summary>
public class BaseGameMenuContent : BaseFocusObject
{
    private static BaseGameMenuContent? currentMenu;

    public bool IsEntered { get; private set; }

    public void Enter(params object?[] args)
    {
        currentMenu?.Exit();
        currentMenu = this;
        IsEntered = true;
        EnterFocus();
        OnEnterHandle(args);
    }

    /// <summary>
    /// Leaves currentMenu set, so the next Enter exits this panel again; OnExitHandle must bear a
    /// repeat.
    /// </summary>
    public void Exit()
    {
        IsEntered = false;
        ExitFocus();
        OnExitHandle();
    }

    public void ChangeFocus(BaseGameMenuContent? content, params object?[] args) => content?.Enter(args);

    protected virtual void OnEnterHandle(object?[] args) { }

    protected virtual void OnExitHandle() { }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // Tearing down another panel must not forget the entered one.
        if (ReferenceEquals(currentMenu, this))
            currentMenu = null;
    }
}
