namespace Tarnhollow.Platform;

/// <summary>
/// Where hosts put what the player does; each step takes it in, in order. Nothing changes twice in one frame: the
/// release of a very short press waits for the next frame, with all that follows it, so polling misses neither.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Entry> waiting = new();

    private enum Kind
    {
        Key, KeyRepeat, MouseMove, MouseLeave, Wheel, TouchDown, TouchMove, TouchUp, TouchCancel,
        Text, Composition, Plug, Unplug, PadButton, PadAxis, FocusLost,
    }

    /// <summary>A key or a mouse button went down or up.</summary>
    public static void SetKey(Key key, bool down) => waiting.Enqueue(new(Kind.Key, (long)key, down ? 1 : 0));

    /// <summary>The system repeats a held key.</summary>
    public static void RepeatKey(Key key) => waiting.Enqueue(new(Kind.KeyRepeat, (long)key));

    public static void MoveMouse(Vector2 position) => waiting.Enqueue(new(Kind.MouseMove, Position: position));

    public static void MouseLeftWindow() => waiting.Enqueue(new(Kind.MouseLeave));

    public static void TurnWheel(float notches) => waiting.Enqueue(new(Kind.Wheel, Value: notches));

    /// <summary>A finger landed. The host names it by any number that no other finger on the screen has.</summary>
    public static void BeginTouch(long finger, Vector2 position) =>
        waiting.Enqueue(new(Kind.TouchDown, finger, Position: position));

    public static void MoveTouch(long finger, Vector2 position) =>
        waiting.Enqueue(new(Kind.TouchMove, finger, Position: position));

    public static void EndTouch(long finger, bool cancelled = false) =>
        waiting.Enqueue(new(cancelled ? Kind.TouchCancel : Kind.TouchUp, finger));

    public static void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The input method's unfinished text changed.</summary>
    public static void Compose(string text) => waiting.Enqueue(new(Kind.Composition, Text: text));

    public static void Plug(Pad pad) => waiting.Enqueue(new(Kind.Plug, Pad: pad));

    public static void Unplug(Pad pad) => waiting.Enqueue(new(Kind.Unplug, Pad: pad));

    /// <summary>A button (0 or 1) or a trigger (0 to 1) moved.</summary>
    public static void SetPadButton(Pad pad, PadControl control, float value) =>
        waiting.Enqueue(new(Kind.PadButton, (long)control, value, Pad: pad));

    /// <summary>A stick moved along one axis: -1 to 1, with y up.</summary>
    public static void SetPadAxis(Pad pad, PadAxis axis, float value) =>
        waiting.Enqueue(new(Kind.PadAxis, (long)axis, value, Pad: pad));

    /// <summary>Lets go of everything held, because the releases will now go to another window.</summary>
    public static void LoseFocus() => waiting.Enqueue(new(Kind.FocusLost));

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Pointers.BeginFrame();

        for (bool first = true; waiting.TryPeek(out var entry) && TryApply(entry, first); first = false)
            waiting.Dequeue();

        Pads.Update();
        ActionSet.UpdateAll();
        Pads.Announce();
    }

    private static bool TryApply(in Entry entry, bool firstOfFrame)
    {
        switch (entry.Kind)
        {
            case Kind.Key:
                return Keys.TrySet((Key)entry.Code, entry.Value > 0);
            case Kind.MouseMove:
                return Pointers.TryMoveMouse(entry.Position);
            case Kind.TouchDown:
                return Pointers.TryBeginTouch(entry.Code, entry.Position);
            case Kind.TouchMove:
                return Pointers.FindTouch(entry.Code)?.TryMove(entry.Position) ?? true;
            case Kind.TouchUp or Kind.TouchCancel:
                return Pointers.FindTouch(entry.Code)?.TryRelease(entry.Kind == Kind.TouchCancel) ?? true;
            case Kind.PadButton or Kind.PadAxis when !Pads.IsPlugged(entry.Pad!):
                return true;
            case Kind.PadButton:
                return entry.Pad!.TrySet((PadControl)entry.Code, entry.Value);
            case Kind.PadAxis:
                return entry.Pad!.TrySet((PadAxis)entry.Code, entry.Value);
            case Kind.FocusLost or Kind.Unplug when !firstOfFrame:
                return false;
            default:
                Apply(entry);
                return true;
        }
    }

    private static void Apply(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.KeyRepeat:
                TextEntry.Strike((Key)entry.Code);
                break;
            case Kind.MouseLeave:
                Pointers.IsMouseInWindow = false;
                break;
            case Kind.Wheel:
                Pointers.Wheel += entry.Value;
                break;
            case Kind.Text:
                TextEntry.Type(entry.Text);
                break;
            case Kind.Composition:
                TextEntry.Compose(entry.Text);
                break;
            case Kind.Plug:
                Pads.Add(entry.Pad!);
                break;
            case Kind.Unplug:
                Pads.Remove(entry.Pad!);
                break;
            case Kind.FocusLost:
                Pointers.CancelAll();
                Keys.ReleaseAll();
                Pads.ReleaseAll();
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind, long Code = 0, float Value = 0, Vector2 Position = default, string Text = "", Pad? Pad = null);
}
