namespace Tarnhollow.Platform;

/// <summary>The sides of a widget that keep to the same sides of what it is anchored to.</summary>
[Flags]
public enum Anchor
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
    FillWidth = Left | Right,
    FillHeight = Bottom | Top,
    Fill = FillWidth | FillHeight,
}
