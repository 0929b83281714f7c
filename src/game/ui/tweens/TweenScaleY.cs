/*
 * Reads y from the owner's local scale and writes it back with x untouched, so TweenScaleX can run
 * beside it.
 */
namespace Tarnhollow.UI;

/// <summary>Scales its object along y only.</summary>
public class TweenScaleY() : NumberTween(0, 0)
{
    public override float Value
    {
        get => Owner.LocalScale.Y;
        set => Owner.LocalScale = Owner.LocalScale with { Y = value };
    }

    public static TweenScaleY Begin(SceneObject target, float duration, float scale) =>
        BeginTowards<TweenScaleY>(target, duration, scale);
}
