namespace Tarnhollow.Core;

/// <summary>The base of whatever can be dragged; only one such object is dragged at a time.</summary>
public class ArboDragInput : ArboUIInput
{
    public bool controlEnable = true;

    private static ArboDragInput? currentDrag;

    public static bool IsAnyDragged => currentDrag != null;

    public bool ControlEnable
    {
        get => controlEnable;
        set
        {
            if (controlEnable == value)
                return;

            controlEnable = value;
            ControlStateChanged();
        }
    }

    /// <summary>False while the puzzle is busy.</summary>
    public virtual bool DragEnable => true;

    // Held to the window, so that nothing can be carried out of reach.
    private static Vector2 FingerPos =>
        Vector2.Clamp(UiCamera.LastPosition, Vector2.Zero, new(Screen.Width, Screen.Height));

    private bool MayDrag => DragEnable && controlEnable;

    public static Vector2 GetWorldPos(Vector2 screenPos) => ArboTool.GetWorldPos(screenPos);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (TryEndDrag())
            OnDragAbandoned();
    }

    protected override void OnDragStart()
    {
        if (!MayDrag || currentDrag != null)
            return;

        currentDrag = this;
        OnDragBeginHandle(FingerPos, FingerPos);
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (MayDrag && currentDrag == this)
            OnDragMoveHandle(FingerPos, delta);
    }

    protected override void OnDragEnd()
    {
        if (!TryEndDrag())
            return;

        if (MayDrag)
            OnDragEndHandle(FingerPos);
        else
            OnDragAbandoned();
    }

    protected virtual void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos) { }

    protected virtual void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta) { }

    protected virtual void OnDragEndHandle(Vector2 fingerPos) { }

    /// <summary>Comes in place of the end hook when dragging was switched off on the way.</summary>
    protected virtual void OnDragAbandoned() { }

    protected virtual void ControlStateChanged() { }

    private bool TryEndDrag()
    {
        if (!ReferenceEquals(currentDrag, this))
            return false;

        currentDrag = null;
        return true;
    }
}
