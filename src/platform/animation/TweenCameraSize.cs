/*
 * Drives the Size of the object's Camera by linear blending, unclamped, so an overshooting ease
 * passes the ends; without a Camera it reads 0 and writes nothing.
 */
namespace Tarnhollow.Platform;

/// <summary>Zooms the camera on its object.</summary>
public sealed class TweenCameraSize : ValueTween<float>
{
    public override float Value
    {
        get => Owner.Get<Camera>()?.Size ?? 0;
        set => Owner.Get<Camera>()?.Size = value;
    }

    public static TweenCameraSize Begin(SceneObject target, float duration, float to) =>
        BeginTowards<TweenCameraSize>(target, duration, to);

    protected override float Blend(float start, float end, float factor) =>
        float.Lerp(start, end, factor);
}
