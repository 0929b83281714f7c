namespace Tarnhollow.Platform;

/// <summary>Ties one side of a widget to a place on another widget, on a camera's view, or to a bare object.</summary>
public sealed class AnchorPoint
{
    /// <summary>None stands for the widget's <see cref="Widget.AnchorTo"/>.</summary>
    [Setting] public SceneObject? Target { get; set; }

    /// <summary>
    /// From 0 at the target's left or bottom to 1 at its right or top. Without it, the side is tied only if the
    /// widget's <see cref="Widget.Anchor"/> names it.
    /// </summary>
    [Setting] public float? Relative { get; set; }

    /// <summary>Added rightwards or upwards, in the units of the widget's parent.</summary>
    [Setting] public float Absolute { get; set; }
}
