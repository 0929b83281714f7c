namespace Tarnhollow.Platform;

/// <summary>A mouse button or a finger, with where it is on the screen.</summary>
public sealed class Pointer : ButtonState
{
    public const int LeftMouse = -1;
    public const int RightMouse = -2;
    public const int MiddleMouse = -3;

    internal Pointer(int id) => Id = id;

    /// <summary>A mouse constant, or for a finger the lowest number from 0 that was free as it landed.</summary>
    public int Id { get; }

    public bool IsTouch => Id >= 0;

    /// <summary>In the frame of a press or a release, exactly where that happened.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame; the way to a press does not count.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The real time of the last press.</summary>
    public double PressTime { get; private set; }

    /// <summary>Whether the system, not the player, ended the last press. Such a release is no click.</summary>
    public bool WasCancelled { get; private set; }

    internal long HostFinger { get; set; }

    internal void Press(Vector2 position)
    {
        Set(1);
        Position = PressPosition = position;
        Delta = Vector2.Zero;
        PressTime = Clock.RealTime;
        WasCancelled = false;
    }

    internal bool TryMove(Vector2 position)
    {
        if (HasChanged && position != Position)
            return false;

        Delta += position - Position;
        Position = position;
        return true;
    }

    internal bool TryRelease(bool cancelled)
    {
        if (!TrySet(false))
            return false;

        WasCancelled = cancelled;
        return true;
    }
}
