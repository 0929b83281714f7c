/*
 * Reads a line's colour at its start but writes both ends, so a gradient is lost.
 */
namespace Tarnhollow.UI;

/// <summary>Tints lines from end to end.</summary>
public class ArboTweenLineColor : RendererColorTween<LineRenderer>
{
    protected override Color ColorOf(LineRenderer renderer) => renderer.StartColor;

    protected override void Tint(LineRenderer renderer, Color color) => renderer.StartColor = renderer.EndColor = color;
}
