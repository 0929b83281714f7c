namespace Tarnhollow.Platform;

/// <summary>A stick drawn on a touch screen, tilted by how far the finger has slid since it landed on it.</summary>
public sealed class OnScreenStick : Component
{
    public SceneObject? knob;

    /// <summary>How far the knob goes from its parent's origin at full tilt.</summary>
    public float knobTravel = 1;

    /// <summary>The slide that gives full tilt, as a share of the screen's height.</summary>
    public float reach = 0.08f;

    private Pointer? finger;

    /// <summary>Passes the tilt in every frame in which a stick is held, and zero once as it is let go.</summary>
    public static event Action<Vector2>? Moved;

    public void OnPress(bool isPressed)
    {
        if (isPressed && IsRunning)
            finger ??= Pointers.NewlyDown;
    }

    protected internal override void OnFrame()
    {
        if (finger is not { IsHeld: true })
        {
            LetGo();
            return;
        }

        var tilt = (finger.Position - finger.PressPosition) / (reach * Screen.Height);
        Tilt(tilt.Length() > 1 ? tilt.Direction() : tilt);
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (finger is null)
            return;

        finger = null;
        Tilt(Vector2.Zero);
    }

    private void Tilt(Vector2 tilt)
    {
        knob?.LocalPosition = tilt * knobTravel;
        Guard.Raise(Moved, tilt);
    }
}
