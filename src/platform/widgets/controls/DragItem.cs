namespace Tarnhollow.Platform;

/// <summary>Follows the pointer that drags it, itself or as a copy, and tells what it was let go over.</summary>
public class DragItem : Control
{
    /// <summary>A copy is dragged, and destroyed at the end. Otherwise the item returns to its place.</summary>
    public bool cloneOnDrag = true;

    private DragItem? carried;
    private Pointer? pointer;
    private Vector2 grip;
    private Vector2 home;
    private bool isCopy;

    public bool IsDragging { get; private set; }

    /// <summary>Begins a drag. Outside a pointer message, the caller moves the item and ends the drag.</summary>
    public void StartDragging()
    {
        if (IsDragging || carried is { IsDragging: true })
            return;

        carried = cloneOnDrag ? MakeCopy() : this;
        carried.Lift();
    }

    /// <summary>Ends the drag of this item or its copy, as if let go over the surface.</summary>
    public void StopDragging(SceneObject? surface = null)
    {
        if (carried is { IsDragging: true })
        {
            carried.OnDragDropRelease(surface);
            carried.PutDown();
        }
    }

    /// <summary>On the copy, before its drag starts.</summary>
    protected virtual void OnClone(SceneObject source) { }

    protected virtual void OnDragDropStart() { }

    /// <summary>Not called when the drag is cut short by the system or by the item's deactivation.</summary>
    protected virtual void OnDragDropRelease(SceneObject? surface) { }

    protected virtual void OnDragDropEnd() { }

    protected override void OnDisabled() => PutDown();

    // The pointer is polled because its messages go to the source, which is often hidden during the drag.
    protected internal override void OnLateFrame()
    {
        if (pointer is null)
            return;

        Owner.Position = ToWorld(pointer.Position) + grip;
        if (pointer.WasCancelled)
            PutDown();
        else if (!pointer.IsHeld)
            StopDragging(UiCamera.Pick(pointer.Position, ignored: Owner));
    }

    protected void OnDragStart()
    {
        if (AcceptsInput && IsMainPointer)
            StartDragging();
    }

    private DragItem MakeCopy()
    {
        var copy = Owner.Copy(Owner.Parent).Require<DragItem>();
        copy.isCopy = true;
        copy.carried = copy;
        copy.OnClone(Owner);
        return copy;
    }

    private void Lift()
    {
        IsDragging = true;
        home = Owner.LocalPosition;
        pointer = CurrentPointer;
        UiCamera.CurrentTouch?.CancelClick();
        if (pointer is not null)
            grip = Owner.Position - ToWorld(pointer.PressPosition);
        SetPickable(false);
        OnDragDropStart();
    }

    private void PutDown()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        pointer = null;
        if (isCopy)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.LocalPosition = home;
            SetPickable(true);
        }

        OnDragDropEnd();
    }

    private void SetPickable(bool pickable)
    {
        if (Owner.Get<Footprint>() is { } area)
            area.Enabled = pickable;
        else
            Owner.Get<Widget>()?.Pickable = pickable;
    }
}
