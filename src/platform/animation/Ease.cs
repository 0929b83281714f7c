namespace Tarnhollow.Platform;

/// <summary>The named shapes of an <see cref="Easing"/>.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Draws back before it sets off.</summary>
    BackIn,

    /// <summary>Overshoots and settles.</summary>
    BackOut,
    Bounce,
    Elastic,

    /// <summary>Swings to both sides of the start, ever less, and ends there.</summary>
    Shake,

    /// <summary>Goes to the end and returns to the start.</summary>
    Pulse,

    /// <summary>Holds the start and jumps at the very end.</summary>
    Step,
}
