namespace Tarnhollow.Platform;

/// <summary>Four actions read as one stick; opposite ones cancel out.</summary>
public sealed class MoveAction
{
    private readonly NamedAction left, right, down, up;

    internal MoveAction(NamedAction left, NamedAction right, NamedAction down, NamedAction up) =>
        (this.left, this.right, this.down, this.up) = (left, right, down, up);

    /// <summary>A direction is held while the tilt towards it is above this.</summary>
    public float Threshold { get; set; } = ButtonState.DefaultThreshold;

    /// <summary>Each axis from -1 to 1, with y up.</summary>
    public Vector2 Value { get; private set; }

    public ButtonState Left { get; } = new();
    public ButtonState Right { get; } = new();
    public ButtonState Down { get; } = new();
    public ButtonState Up { get; } = new();

    internal void Update()
    {
        Value = new(right.Value - left.Value, up.Value - down.Value);
        Left.Advance(Math.Max(-Value.X, 0), Threshold);
        Right.Advance(Math.Max(Value.X, 0), Threshold);
        Down.Advance(Math.Max(-Value.Y, 0), Threshold);
        Up.Advance(Math.Max(Value.Y, 0), Threshold);
    }
}
