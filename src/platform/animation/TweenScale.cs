/*
 * Blends the object's local scale linearly on both axes, without clamping, so an easing such as
 * BackOut carries it past the end before settling.
 */
namespace Tarnhollow.Platform;

/// <summary>Scales its object.</summary>
public sealed class TweenScale : ValueTween<Vector2>
{
    public override Vector2 Value
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject target, float duration, Vector2 to) =>
        BeginTowards<TweenScale>(target, duration, to);

    protected override Vector2 Blend(Vector2 start, Vector2 end, float factor) =>
        Vector2.Lerp(start, end, factor);
}
