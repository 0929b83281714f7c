namespace Tarnhollow.Platform;

/// <summary>A button, a trigger or one direction of a stick. Face buttons go by place, not by label.</summary>
public enum PadControl
{
    South, East, West, North,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger, LeftStickClick, RightStickClick,

    // A pad has Select and, as its style has it, one of the other four.
    Select, Start, Options, Menu, Plus,

    DPadLeft, DPadRight, DPadDown, DPadUp,
    LeftStickLeft, LeftStickRight, LeftStickDown, LeftStickUp,
    RightStickLeft, RightStickRight, RightStickDown, RightStickUp,
}

public enum PadAxis { LeftX, LeftY, RightX, RightY }
