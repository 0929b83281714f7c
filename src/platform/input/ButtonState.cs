namespace Tarnhollow.Platform;

/// <summary>Something that can be pressed, as it stands in this frame.</summary>
public class ButtonState
{
    internal const float DefaultThreshold = 0.5f;

    private bool wasHeld;

    /// <summary>How far it is pressed, from 0 to 1.</summary>
    public float Value { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WentDown => IsHeld && !wasHeld;
    public bool WentUp => !IsHeld && wasHeld;

    internal bool HasChanged => IsHeld != wasHeld;

    internal void BeginFrame() => wasHeld = IsHeld;

    internal void Set(float value, float threshold = DefaultThreshold)
    {
        Value = value;
        IsHeld = value > threshold;
    }

    /// <summary>Takes the one value it has for the whole of a new frame.</summary>
    internal void Advance(float value, float threshold = DefaultThreshold)
    {
        BeginFrame();
        Set(value, threshold);
    }

    /// <summary>Presses or releases, unless that would undo a change that the frame has yet to see.</summary>
    internal bool TrySet(bool held)
    {
        if (held != IsHeld && HasChanged)
            return false;

        Set(held ? 1 : 0);
        return true;
    }
}
