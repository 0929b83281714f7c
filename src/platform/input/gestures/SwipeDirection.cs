namespace Tarnhollow.Platform;

/// <summary>The way a swipe mostly went.</summary>
[Flags]
public enum SwipeDirection { None = 0, Right = 1, Left = 2, Up = 4, Down = 8 }
