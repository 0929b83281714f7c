namespace Tarnhollow.Platform;

/// <summary>The point of a widget that stands on its object.</summary>
public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
