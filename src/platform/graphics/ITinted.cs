namespace Tarnhollow.Platform;

/// <summary>Something drawn whose colours are multiplied by one colour, which tweens can tint and fade.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
