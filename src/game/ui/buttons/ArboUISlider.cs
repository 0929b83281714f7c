namespace Tarnhollow.UI;

/// <summary>A progress bar that the player sets, by its own pick area, by its thumb's, or with the pad.</summary>
public class ArboUISlider : ArboUIProgressBar
{
    public CallbackList onPress = new();
    public CallbackList onRelease = new();

    /// <summary>Runs at every movement of a drag.</summary>
    public CallbackList onDragStart = new();

    public CallbackList onDragEnd = new();
    public bool controlEnable = true;

    private float grabOffset;

    public bool ControlEnable
    {
        get => controlEnable;
        set => controlEnable = value;
    }

    public bool isColliderEnabled => Owner.Get<PickArea>()?.Enabled ?? Owner.Get<Collider>()?.Enabled ?? false;

    private bool TakesPointer => controlEnable && UiCamera.Scheme != ControlScheme.Controller;
    private float PointedValue => ScreenToValue(UiCamera.LastPosition);

    public void ExcutePressEvent() => onPress.Run();

    public void ExcuteReleaseEvent() => onRelease.Run();

    public void ExcuteDragStartEvent() => onDragStart.Run();

    public void ExcuteDragEndEvent() => onDragEnd.Run();

    protected override void OnStart()
    {
        base.OnStart();
        if (thumb?.Get<Footprint>() != null)
            thumb.GetOrAdd<ThumbListener>().Slider = this;
    }

    protected override void OnPress(bool isPressed)
    {
        if (!TakesPointer)
            return;

        value = PointedValue;
        ReportPress(isPressed);
    }

    protected override void OnDrag(Vector2 delta) => Drag(0);

    protected override void OnDragEnd()
    {
        if (controlEnable)
            ExcuteDragEndEvent();
    }

    protected override void OnPan(Vector2 delta)
    {
        if (Enabled && isColliderEnabled && controlEnable)
            base.OnPan(delta);
    }

    private void OnPressForeground(bool isPressed)
    {
        if (!TakesPointer)
            return;

        if (isPressed)
            grabOffset = value - PointedValue;
        ReportPress(isPressed);
    }

    private void Drag(float offset)
    {
        if (!TakesPointer)
            return;

        value = offset + PointedValue;
        ExcuteDragStartEvent();
    }

    private void ReportPress(bool isPressed)
    {
        if (isPressed)
        {
            ExcutePressEvent();
            return;
        }

        onDragFinished?.Invoke();
        ExcuteReleaseEvent();
    }

    /// <summary>Hands the thumb's pointer messages to its slider.</summary>
    private sealed class ThumbListener : Component
    {
        public ArboUISlider Slider { get; set; } = null!;

        private void OnPress(bool isPressed) => Slider.OnPressForeground(isPressed);

        private void OnDrag() => Slider.Drag(Slider.grabOffset);

        private void OnDragEnd() => Slider.OnDragEnd();
    }
}
