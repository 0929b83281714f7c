namespace Tarnhollow.Platform;

/// <summary>A key, a mouse button or a pad control that works an action.</summary>
public readonly record struct Binding(Key Key, PadControl? Control)
{
    public static implicit operator Binding(Key key) => new(key, null);

    public static implicit operator Binding(PadControl control) => new(Key.None, control);

    /// <summary>How far it is pressed, on whichever pad presses it furthest.</summary>
    internal (float Value, InputSource Source) Read()
    {
        if (Control is not { } control)
            return (Keys.IsCommanding(Key) ? 1 : 0, Key.IsMouseButton() ? InputSource.Mouse : InputSource.Keyboard);

        (float Value, InputSource Source) furthest = default;
        foreach (var pad in Pads.All)
        {
            if (pad[control].Value > furthest.Value)
                furthest = (pad[control].Value, pad.Source);
        }

        return furthest;
    }
}
