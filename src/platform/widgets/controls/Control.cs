namespace Tarnhollow.Platform;

/// <summary>Something that the pointer works. Without a pick area, it is picked by its widget.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable still shields what lies behind it.</summary>
    [Setting] public bool Interactable { get; set; } = true;

    protected bool AcceptsInput => Interactable && IsRunning;

    /// <summary>Whether the message being handled comes from a finger or the left button.</summary>
    protected static bool IsMainPointer => CurrentPointer?.Id is not (Pointer.RightMouse or Pointer.MiddleMouse);

    private protected static Pointer? CurrentPointer => UiCamera.CurrentTouch?.Pointer;

    private protected Vector2 PointerInWorld => ToWorld((CurrentPointer ?? Pointers.Mouse).Position);

    protected override void OnWake()
    {
        if (Owner.Get<Footprint>() == null)
            (Owner.Get<Widget>() ?? AddWidgetRoundChildren()).Pickable = true;
    }

    private protected Vector2 ToWorld(Vector2 screenPoint) =>
        Camera.Showing(Owner)?.ScreenToWorld(screenPoint) ?? screenPoint;

    private Widget AddWidgetRoundChildren()
    {
        var extent = WidgetExtent.Of(Owner, Owner);
        return Owner.Add<Widget>(widget => widget.Size = 2 * Vector2.Max(-extent.Min, extent.Max));
    }
}
