namespace Tarnhollow.Platform;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Component, ISorted
{
    [Setting] public Sprite? Sprite { get; set; }
    [Setting] public SortingLayer SortingLayer { get; set; }
    [Setting] public int SortingOrder { get; set; }
}
