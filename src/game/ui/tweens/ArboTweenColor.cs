/*
 * Gives the base tween its way to read and set a sprite's colour.
 */
namespace Tarnhollow.UI;

/// <summary>Tints sprites.</summary>
public class ArboTweenColor : RendererColorTween<SpriteRenderer>
{
    protected override Color ColorOf(SpriteRenderer renderer) => renderer.Color;

    protected override void Tint(SpriteRenderer renderer, Color color) => renderer.Color = color;
}
