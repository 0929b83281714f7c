namespace Tarnhollow.Platform;

/// <summary>Where a text lies in its box, and so how its lines line up.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
