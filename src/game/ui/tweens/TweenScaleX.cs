/*
 * Reads x from the owner's local scale and writes it back with y untouched, so TweenScaleY can run
 * beside it.
 */
namespace Tarnhollow.UI;

/// <summary>Scales its object along x only.</summary>
public class TweenScaleX() : NumberTween(0, 0)
{
    public override float Value
    {
        get => Owner.LocalScale.X;
        set => Owner.LocalScale = Owner.LocalScale with { X = value };
    }

    public static TweenScaleX Begin(SceneObject target, float duration, float scale) =>
        BeginTowards<TweenScaleX>(target, duration, scale);
}
