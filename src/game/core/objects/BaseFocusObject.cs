/*
 * Passes the focus stack's input calls on to empty protected hooks, so a subclass overrides just
 * those it needs. Nothing here puts the object on the stack: a subclass or caller must call
 * EnterFocus, as BaseGameLevel does on activation.
 */
namespace Tarnhollow.Core;

/// <summary>A component that can stand on the focus stack and so receive keys and pad buttons.</summary>
public class BaseFocusObject : BaseObject, IFocus
{
    public FocusManager.FocusType focusType;

    /// <summary>
    /// Virtual, so that a subclass can answer with a type other than the one in the field.
    /// </summary>
    public virtual FocusManager.FocusType FocusType => focusType;

    public void EnterFocus() => FocusManager.EnterFocus(this);

    public void ExitFocus() => FocusManager.ExitFocus(this);

    public void OnControllerPress(ButtonType type) => OnButtonDownHandle(type);

    public void OnControllerRelease(ButtonType type) => OnButtonUpHandle(type);

    public void OnControllerMove(float hAxis, float vAxis) => OnMoveHandle(hAxis, vAxis);

    public void OnAxisPress(bool left, bool right, bool up, bool down) => OnAxisPressHandle(left, right, up, down);

    public void OnAxisRelease(bool left, bool right, bool up, bool down) => OnAxisReleaseHandle(left, right, up, down);

    protected virtual void OnButtonDownHandle(ButtonType type) { }

    protected virtual void OnButtonUpHandle(ButtonType type) { }

    protected virtual void OnMoveHandle(float hAxis, float vAxis) { }

    protected virtual void OnAxisPressHandle(bool left, bool right, bool up, bool down) { }

    protected virtual void OnAxisReleaseHandle(bool left, bool right, bool up, bool down) { }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // BaseGameLevel has already left on deactivation by this point, so ExitFocus has to bear a
        // repeated call.
        ExitFocus();
    }
}
