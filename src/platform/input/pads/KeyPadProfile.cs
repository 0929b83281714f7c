namespace Tarnhollow.Platform;

/// <summary>Describes how keys stand in for a pad; <see cref="Pads.Attach"/> makes a pad of it.</summary>
public class KeyPadProfile
{
    private readonly List<(string Label, PadControl Target, KeyButton Source)> buttons = [];
    private readonly List<(string Label, PadAxis Target, KeyAxis Source)> axes = [];

    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>The platforms on which it can be attached.</summary>
    public IReadOnlyList<PlatformKind> Platforms { get; init; } = [];

    /// <summary>Multiplies the tilt of the sticks.</summary>
    public float Sensitivity { get; init; } = 1;

    /// <summary>The tilt up to which a stick is at rest.</summary>
    public float LowerDeadZone { get; init; }

    /// <summary>The tilt from which a stick is at its rim.</summary>
    public float UpperDeadZone { get; init; } = 1;

    public void Map(string label, PadControl button, KeyButton source) => buttons.Add((label, button, source));

    public void Map(string label, PadAxis axis, KeyAxis source) => axes.Add((label, axis, source));

    internal string LabelOf(PadControl control) => (control < PadControl.LeftStickLeft
        ? buttons.Find(button => button.Target == control).Label
        : axes.Find(axis => (int)axis.Target == (control - PadControl.LeftStickLeft) / 2).Label) ?? PadLabels.Missing;

    internal void Read(Span<float> buttonValues, Span<float> axisValues)
    {
        buttonValues.Clear();
        foreach (var (_, target, source) in buttons)
        {
            if (source.IsHeld)
                buttonValues[(int)target] = 1;
        }

        axisValues.Clear();
        foreach (var (_, target, source) in axes)
            axisValues[(int)target] = Math.Clamp(axisValues[(int)target] + source.Value, -1, 1);
    }
}

/// <summary>A button that any one of some keys presses.</summary>
public sealed class KeyButton
{
    private readonly Key[] keys;

    /// <exception cref="ArgumentException">A mouse button, which would make the keyboard the pad in use.</exception>
    public KeyButton(params Key[] keys)
    {
        if (Array.Exists(keys, static key => key.IsMouseButton()))
            throw new ArgumentException("A mouse button cannot press a pad's button.", nameof(keys));
        this.keys = keys;
    }

    public bool IsHeld => Array.Exists(keys, static key => Keys.IsCommanding(key));
}

/// <summary>An axis that two keys pull opposite ways.</summary>
public readonly record struct KeyAxis(Key Negative, Key Positive)
{
    public float Value => (Keys.IsCommanding(Positive) ? 1 : 0) - (Keys.IsCommanding(Negative) ? 1 : 0);
}
