using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>The keyboard's keys and the mouse's buttons in this frame.</summary>
public static class Keys
{
    private static readonly ButtonState[] states = [.. Enum.GetValues<Key>().Select(_ => new ButtonState())];
    private static readonly List<Key> newlyDown = [];

    /// <summary>What went down in this frame, in order.</summary>
    public static ReadOnlySpan<Key> NewlyDown => CollectionsMarshal.AsSpan(newlyDown);

    public static bool IsHeld(Key key) => states[(int)key].IsHeld;

    public static bool WentDown(Key key) => states[(int)key].WentDown;

    public static bool WentUp(Key key) => states[(int)key].WentUp;

    public static bool IsMouseButton(this Key key) => key >= Key.MouseLeft;

    /// <summary>Whether the key is held as a command: typing a name into a field must not also play the game.</summary>
    internal static bool IsCommanding(Key key) =>
        IsHeld(key) && (!TextEntry.IsActive || key == Key.Escape || key.IsMouseButton());

    internal static void BeginFrame()
    {
        newlyDown.Clear();
        foreach (var state in states)
            state.BeginFrame();
    }

    internal static bool TrySet(Key key, bool down)
    {
        if (key == Key.None || down == IsHeld(key))
            return true;
        if (!states[(int)key].TrySet(down))
            return false;

        if (key.IsMouseButton())
            Pointers.SetMouseButton(key, down);
        if (down)
        {
            newlyDown.Add(key);
            TextEntry.Strike(key);
        }

        return true;
    }

    internal static void ReleaseAll()
    {
        foreach (var state in states)
            state.Set(0);
    }
}
