/*
 * Declares an empty virtual hook for each pointer or key message, so a subclass overrides just
 * those it needs; ClickArea and ArboDragInput build on it. It also puts objects outside the
 * interface on the game layer when they wake.
 */
namespace Tarnhollow.Core;

/// <summary>The base of whatever takes pointer messages, with a hook for each.</summary>
public class ArboUIInput : BaseObject
{
    private const int RightMouseId = -2;
    private const int MiddleMouseId = -3;

    /// <summary>
    /// Tells which button caused the message being handled; ClickArea uses it to ignore the right
    /// and middle buttons.
    /// </summary>
    public static bool IsRightMouse => UiCamera.CurrentPointerId == RightMouseId;
    public static bool IsMiddleMouse => UiCamera.CurrentPointerId == MiddleMouseId;

    public virtual bool isEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>
    /// An override must call this base method, or an object without a UiRoot above it keeps
    /// whatever layer it had.
    /// </summary>
    protected override void OnAwake()
    {
        base.OnAwake();

        // Off its own layer, a part of the interface would be neither drawn nor picked.
        if (Owner.GetAbove<UiRoot>() is null)
            Owner.Layer = LayerMask.IndexOf("GameLayer");
    }

    protected virtual void OnClick() { }

    protected virtual void OnDoubleClick() { }

    protected virtual void OnHover(bool isOver) { }

    protected virtual void OnPress(bool isPressed) { }

    protected virtual void OnSelect(bool selected) { }

    protected virtual void OnScroll(float delta) { }

    /// <summary>
    /// ArboDragInput claims the drag here and ignores OnDrag and OnDragEnd for an object that holds
    /// no claim.
    /// </summary>
    protected virtual void OnDragStart() { }

    protected virtual void OnDrag(Vector2 delta) { }

    protected virtual void OnDragOver() { }

    protected virtual void OnDragOut() { }

    protected virtual void OnDragEnd() { }

    protected virtual void OnDrop(SceneObject dropped) { }

    protected virtual void OnKey(Key key) { }

    protected virtual void OnTooltip(bool show) { }

    protected virtual void OnPan(Vector2 delta) { }
}
