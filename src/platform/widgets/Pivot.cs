namespace Tarnhollow.Platform;

/// <summary>The point of a widget that stands on its object.</summary>
public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>The measures of pivots.</summary>
public static class Pivots
{
    /// <summary>The point as a share of a rectangle's size, from the bottom left corner.</summary>
    public static Vector2 Share(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
}
