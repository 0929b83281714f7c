namespace Tarnhollow.UI;

/// <summary>A line to draw.</summary>
public record struct DrawLineVO(Vector2 from, Vector2 to, Color color);
