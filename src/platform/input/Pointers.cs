using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>The mouse and the fingers on the screen, seen alike.</summary>
public static class Pointers
{
    private const int MostTouches = 10;

    private static readonly Pointer[] mouse =
        [new(Pointer.LeftMouse), new(Pointer.RightMouse), new(Pointer.MiddleMouse)];
    private static readonly Pointer[] touches = [.. Enumerable.Range(0, MostTouches).Select(id => new Pointer(id))];
    private static readonly List<Pointer> all = [.. mouse];

    /// <summary>The three mouse buttons, then each finger from its first frame to the one it lifts in.</summary>
    public static ReadOnlySpan<Pointer> All => CollectionsMarshal.AsSpan(all);

    /// <summary>The left button, whose position is the mouse's whether or not it is held.</summary>
    public static Pointer Mouse => mouse[0];

    /// <summary>False until the mouse first moves and after it has left, when nothing is hovered.</summary>
    public static bool IsMouseInWindow { get; internal set; }

    /// <summary>The notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The pointer that went down in this frame, if any. Fingers land one to a frame.</summary>
    public static Pointer? NewlyDown { get; private set; }

    internal static void BeginFrame()
    {
        Wheel = 0;
        NewlyDown = null;
        all.RemoveAll(static pointer => pointer.IsTouch && !pointer.IsHeld);
        foreach (var pointer in mouse)
            BeginFrame(pointer);
        foreach (var pointer in touches)
            BeginFrame(pointer);
    }

    internal static bool TryMoveMouse(Vector2 position)
    {
        if (position != Mouse.Position && Array.Exists(mouse, static button => button.HasChanged))
            return false;

        IsMouseInWindow = true;
        foreach (var button in mouse)
            button.TryMove(position);
        return true;
    }

    internal static void SetMouseButton(Key key, bool down)
    {
        var button = mouse[key - Key.MouseLeft];
        if (down)
            Press(button, button.Position);
        else
            button.TryRelease(cancelled: false);
    }

    internal static bool TryBeginTouch(long finger, Vector2 position)
    {
        if (NewlyDown is not null)
            return false;

        if (FindTouch(finger) is null
            && Array.Find(touches, static touch => !touch.IsHeld && !touch.WentUp) is { } free)
        {
            free.HostFinger = finger;
            Press(free, position);
            all.Add(free);
        }

        return true;
    }

    internal static Pointer? FindTouch(long finger)
    {
        foreach (var touch in touches)
        {
            if (touch.IsHeld && touch.HostFinger == finger)
                return touch;
        }

        return null;
    }

    internal static void CancelAll()
    {
        foreach (var pointer in all)
        {
            if (pointer.IsHeld)
                pointer.TryRelease(cancelled: true);
        }
    }

    private static void BeginFrame(Pointer pointer)
    {
        pointer.BeginFrame();
        pointer.Delta = Vector2.Zero;
    }

    private static void Press(Pointer pointer, Vector2 position)
    {
        pointer.Press(position);
        NewlyDown = pointer;
    }
}
