namespace Tarnhollow.Platform;

// Plays as a person would: every call steps the frames that the game needs to see it. Points are screen pixels.
public sealed partial class HeadlessHost
{
    private const float DragSeconds = 0.25f;

    private Pad? pad;

    /// <summary>The pad that the calls below play on; the first use plugs one in.</summary>
    public Pad Pad => pad ?? PlugPad();

    public void MoveMouse(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        Step();
    }

    public void Click(Vector2 point, Key button = Key.MouseLeft)
    {
        MoveMouse(point);
        Press(button);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds) => Drag([from, to], seconds);

    /// <summary>Drags with the left button through the points, taking the given time for each leg.</summary>
    public void Drag(ReadOnlySpan<Vector2> path, float seconds = DragSeconds)
    {
        MoveMouse(path[0]);
        Hold(Key.MouseLeft);
        for (int i = 1; i < path.Length; i++)
            Glide(path[i - 1], path[i], seconds, MoveMouse);
        Release(Key.MouseLeft);
    }

    public void Scroll(float notches)
    {
        InputQueue.TurnWheel(notches);
        Step();
    }

    /// <summary>Taps with one finger for each point, all together.</summary>
    public void Tap(params ReadOnlySpan<Vector2> points)
    {
        for (int finger = 0; finger < points.Length; finger++)
            TouchDown(points[finger], finger);
        for (int finger = 0; finger < points.Length; finger++)
            TouchUp(finger);
    }

    /// <summary>Slides a finger across the screen.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        TouchDown(from);
        Glide(from, to, seconds, point => TouchMove(point));
        TouchUp();
    }

    public void TouchDown(Vector2 point, int finger = 0)
    {
        InputQueue.BeginTouch(finger, point);
        Step();
    }

    public void TouchMove(Vector2 point, int finger = 0)
    {
        InputQueue.MoveTouch(finger, point);
        Step();
    }

    public void TouchUp(int finger = 0)
    {
        InputQueue.EndTouch(finger);
        Step();
    }

    /// <summary>Presses and releases a key, a mouse button or a pad button.</summary>
    public void Press(Binding button) => Hold(button, 0);

    /// <summary>Holds a button for a while and releases it.</summary>
    public void Hold(Binding button, float seconds)
    {
        Hold(button);
        Wait(seconds);
        Release(button);
    }

    /// <summary>Holds a button until <see cref="Release"/>.</summary>
    public void Hold(Binding button) => Set(button, down: true);

    public void Release(Binding button) => Set(button, down: false);

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }

    public Pad PlugPad(PadStyle style = PadStyle.Xbox)
    {
        pad = new($"{style} pad", style);
        InputQueue.Plug(pad);
        Step();
        return pad;
    }

    public void UnplugPad()
    {
        if (pad is null)
            return;

        InputQueue.Unplug(pad);
        pad = null;
        Step();
    }

    /// <summary>Tilts the left stick and leaves it there.</summary>
    public void TiltStick(Vector2 tilt)
    {
        InputQueue.SetPadAxis(Pad, PadAxis.LeftX, tilt.X);
        InputQueue.SetPadAxis(Pad, PadAxis.LeftY, tilt.Y);
        Step();
    }

    /// <summary>Tilts the left stick for a while and lets it go.</summary>
    public void TiltStick(Vector2 tilt, float seconds)
    {
        TiltStick(tilt);
        Wait(seconds);
        TiltStick(Vector2.Zero);
    }

    private static void Glide(Vector2 from, Vector2 to, float seconds, Action<Vector2> move)
    {
        int frames = Math.Max((int)MathF.Ceiling(seconds / FrameSeconds), 1);
        for (int frame = 1; frame <= frames; frame++)
            move(Vector2.Lerp(from, to, (float)frame / frames));
    }

    private void Set(Binding button, bool down)
    {
        if (button.Control is not { } control)
            InputQueue.SetKey(button.Key, down);
        else if (control < PadControl.LeftStickLeft)
            InputQueue.SetPadButton(Pad, control, down ? 1 : 0);
        else
            throw new ArgumentException($"A stick is moved with {nameof(TiltStick)}.", nameof(button));
        Step();
    }
}
