namespace Tarnhollow.Platform;

/// <summary>How a text and its box come to agree.</summary>
public enum TextFit
{
    /// <summary>The text wraps, and gets smaller until it fits.</summary>
    Shrink,

    /// <summary>The text wraps, and the box takes its height.</summary>
    GrowHeight,

    /// <summary>The box takes the text's size. The text wraps only at a greatest width, if one is set.</summary>
    Grow,
}
