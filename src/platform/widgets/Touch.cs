namespace Tarnhollow.Platform;

/// <summary>A mouse button or a finger on its way from a press, through a drag, to a click or a drop.</summary>
public sealed class Touch
{
    private const float DoubleClickSeconds = 0.35f;

    private bool canClick;
    private SceneObject? lastClicked;
    private double lastClickTime;

    internal Touch(Pointer pointer) => Pointer = pointer;

    public Pointer Pointer { get; }
    public int Id => Pointer.Id;
    public Vector2 Position => Pointer.Position;

    /// <summary>The object under it.</summary>
    public SceneObject? Current { get => field.OrNull(); internal set; }

    /// <summary>The object that it went down on, which gets the messages of the press and the drag.</summary>
    public SceneObject? Pressed { get => field.OrNull(); private set; }

    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>Whether the press was ended by something other than the player's letting go.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>Keeps the present press from ending in a click.</summary>
    public void CancelClick() => canClick = false;

    internal void Press()
    {
        (IsDown, canClick, WasCancelled) = (true, true, false);
        Pressed = Current = UiCamera.Pick(Position);
        UiCamera.SelectedObject = Pressed;
        Pressed?.Send("OnPress", true);
    }

    internal void Move(float dragThreshold, float clickThreshold)
    {
        var (previous, delta) = (Current, Pointer.Delta);
        var travel = Position - Pointer.PressPosition;
        Current = UiCamera.Pick(Position);
        canClick &= travel.Length() <= clickThreshold;
        if (!IsDragging)
        {
            if (travel.Length() <= dragThreshold)
                return;

            (IsDragging, previous, delta) = (true, null, travel);
            Pressed?.Send("OnDragStart");
        }

        if (Pressed is not null && previous != Current)
        {
            previous?.Send("OnDragOut", Pressed);
            Current?.Send("OnDragOver", Pressed);
        }

        if (delta != Vector2.Zero)
            Pressed?.Send("OnDrag", delta);
    }

    internal void Release(bool cancelled)
    {
        bool wasDragging = IsDragging;
        (IsDown, IsDragging, WasCancelled) = (false, false, cancelled);
        if (Pressed is not { } pressed)
            return;

        // What is dragged lies under the pointer itself, so its target is looked for beneath it.
        var target = wasDragging && !cancelled ? UiCamera.Pick(Position, ignored: pressed) : null;
        if (wasDragging)
        {
            Current?.Send("OnDragOut", pressed);
            pressed.Send("OnDragEnd");
        }

        pressed.Send("OnPress", false);
        if (canClick && !cancelled && (Current == pressed || !wasDragging))
            Click(pressed);
        else
            target?.Send("OnDrop", pressed);
        Pressed = null;
    }

    private void Click(SceneObject target)
    {
        bool isDouble = target == lastClicked && Clock.RealTime - lastClickTime <= DoubleClickSeconds;
        (lastClicked, lastClickTime) = (isDouble ? null : target, Clock.RealTime);
        target.Send("OnClick");
        if (isDouble)
            target.Send("OnDoubleClick");
    }
}
