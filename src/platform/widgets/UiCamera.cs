namespace Tarnhollow.Platform;

/// <summary>
/// Turns the mouse and the fingers into messages to the objects under them, in the interface and in the world. It
/// stands beside the interface's <see cref="Platform.Camera"/>; of several, the last to start is in charge.
/// </summary>
public sealed class UiCamera : Component
{
    private const float TooltipSeconds = 1;
    private const float PanDeadZone = 0.2f;

    private static readonly List<UiCamera> Running = [];
    private static readonly Dictionary<int, Touch> Touches = [];

    // A hover that code has set stays until the mouse is used.
    private static bool isHoverPinned;
    private static SceneObject? hovered;
    private static double hoverTime;
    private static bool showsTooltip;

    public static UiCamera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The pointer whose message is being delivered; none at other times.</summary>
    public static Touch? CurrentTouch { get; private set; }

    /// <summary>The id of <see cref="CurrentTouch"/>, or the left mouse button's when there is none.</summary>
    public static int CurrentPointerId => CurrentTouch?.Id ?? Pointer.LeftMouse;

    /// <summary>Where on the screen the latest pointer event happened.</summary>
    public static Vector2 LastPosition { get; private set; }

    public static ControlScheme Scheme { get; private set; }

    /// <summary>The object under the mouse, or the one set here since the mouse was last used.</summary>
    public static SceneObject? HoveredObject
    {
        get => hovered is { IsActive: true } ? hovered : null;
        set
        {
            isHoverPinned = true;
            Hover(value);
        }
    }

    /// <summary>The object last pressed, which hears the keys.</summary>
    public static SceneObject? SelectedObject
    {
        get => field.OrNull();
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            previous?.Send("OnSelect", false);
            if (field == value)
                value?.Send("OnSelect", true);
        }
    }

    [Setting] public bool UseMouse { get; set; } = true;
    [Setting] public bool UseTouch { get; set; } = true;

    /// <summary>The design pixels that the mouse travels before a press becomes a drag.</summary>
    [Setting] public float MouseDragThreshold { get; set; } = 4;

    [Setting] public float TouchDragThreshold { get; set; } = 12;

    /// <summary>The design pixels that the mouse may stray in a press that is still a click.</summary>
    [Setting] public float MouseClickThreshold { get; set; } = 24;

    [Setting] public float TouchClickThreshold { get; set; } = 40;

    public Camera Camera => Owner.Require<Camera>();

    protected internal override int RunOrder => -90;

    /// <summary>The object at a point of the screen, asking the cameras from the front to the back.</summary>
    /// <param name="ignored">Left out, with everything below it.</param>
    public static SceneObject? Pick(Vector2 screenPoint, SceneObject? ignored = null)
    {
        if (DevGui.Covers(screenPoint))
            return DevGui.Canvas?.Owner;

        for (int i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Picker.Pick(Camera.All[i], screenPoint, ignored) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The object of the interface at a point of the screen, leaving the world out.</summary>
    public static SceneObject? PickInterface(Vector2 screenPoint) => DevGui.Covers(screenPoint) ? DevGui.Canvas?.Owner
        : Main is { } main ? Picker.Pick(main.Camera, screenPoint, null)
        : null;

    protected internal override void OnFrame()
    {
        if (Main != this)
            return;

        UpdateScheme();
        UpdateHover();
        foreach (var pointer in Pointers.All)
            Follow(pointer);
        if (Pointers.Mouse.WentUp)
            UpdateHover();
        SendScroll();
        SendTooltip();
        SendKeys();
        SendPan();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        if (Running.Count > 0)
            return;

        var interrupted = CurrentTouch;
        foreach (var touch in Touches.Values.Where(static touch => touch.IsDown).ToList())
        {
            CurrentTouch = touch;
            touch.Release(cancelled: true);
        }

        CurrentTouch = interrupted;
        Hover(null);
    }

    private static Touch TouchOf(Pointer pointer) =>
        Touches.TryGetValue(pointer.Id, out var touch) ? touch : Touches[pointer.Id] = new(pointer);

    private static void Hover(SceneObject? target)
    {
        if (ReferenceEquals(hovered, target))
            return;

        var previous = hovered;
        (hovered, hoverTime) = (target, Clock.RealTime);
        if (showsTooltip)
            previous?.Send("OnTooltip", false);
        showsTooltip = false;
        previous?.Send("OnHover", false);
        if (hovered == target)
            target?.Send("OnHover", true);
    }

    private static void SendTooltip()
    {
        if (showsTooltip || HoveredObject is not { } target || Clock.RealTime - hoverTime < TooltipSeconds)
            return;

        showsTooltip = true;
        target.Send("OnTooltip", true);
    }

    private static void SendKeys()
    {
        foreach (var key in Keys.NewlyDown)
        {
            if (!key.IsMouseButton())
                SelectedObject?.Send("OnKey", key);
        }
    }

    private static void SendPan()
    {
        var pad = Pads.Active;
        var tilt = new Vector2(
            pad[PadControl.RightStickRight].Value - pad[PadControl.RightStickLeft].Value,
            pad[PadControl.RightStickUp].Value - pad[PadControl.RightStickDown].Value);
        if (tilt.Length() > PanDeadZone)
            HoveredObject?.Send("OnPan", tilt * Clock.RealDelta);
    }

    private bool Takes(Pointer pointer) => IsRunning && (pointer.IsTouch ? UseTouch : UseMouse);

    private void UpdateScheme()
    {
        if (Pointers.NewlyDown is { } pointer && Takes(pointer))
            Use(pointer.IsTouch ? ControlScheme.Touch : ControlScheme.Mouse);
        else if (UseMouse && (Pointers.Mouse.Delta != Vector2.Zero || Pointers.Wheel != 0))
            Use(ControlScheme.Mouse);
        else if (Pads.Active.NewlyDown is not null)
            Scheme = ControlScheme.Controller;

        static void Use(ControlScheme scheme) => (Scheme, isHoverPinned) = (scheme, false);
    }

    // During a press the hover stays where it was; OnDragOver and OnDragOut take its place.
    private void UpdateHover()
    {
        var mouse = TouchOf(Pointers.Mouse);
        if (isHoverPinned || mouse.IsDown)
            return;

        if (!Takes(mouse.Pointer) || Scheme != ControlScheme.Mouse || !Pointers.IsMouseInWindow || !App.HasFocus)
        {
            Hover(null);
            return;
        }

        (CurrentTouch, LastPosition) = (mouse, mouse.Position);
        mouse.Current = Pick(mouse.Position);
        Hover(mouse.Current);
        CurrentTouch = null;
    }

    private void Follow(Pointer pointer)
    {
        var touch = TouchOf(pointer);
        if (!touch.IsDown && !(pointer.WentDown && Takes(pointer)))
            return;

        (CurrentTouch, LastPosition) = (touch, pointer.Position);
        if (!touch.IsDown)
            touch.Press();
        else if (pointer.WasCancelled || !Takes(pointer))
            touch.Release(cancelled: true);
        else
            Continue(touch);
        CurrentTouch = null;
    }

    private void Continue(Touch touch)
    {
        float scale = Camera.PixelsPerUnit / Sprite.PixelsPerUnit;
        if (touch.Pointer.IsTouch)
            touch.Move(TouchDragThreshold * scale, TouchClickThreshold * scale);
        else
            touch.Move(MouseDragThreshold * scale, MouseClickThreshold * scale);

        if (!touch.Pointer.IsHeld)
            touch.Release(cancelled: false);
    }

    // The wheel goes up the tree to the first listener, so that a list scrolls while one of its rows is hovered.
    private void SendScroll()
    {
        var target = UseMouse && Pointers.Wheel != 0 ? HoveredObject : null;
        while (target is not null && !target.Send("OnScroll", Pointers.Wheel))
            target = target.Parent;
    }
}
