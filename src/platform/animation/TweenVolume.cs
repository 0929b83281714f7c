/*
 * Fades the Volume of the object's SoundSource, clamped to 0 to 1 on writing because easings may
 * overshoot; without a source it reads 0 and writes nothing.
 */
namespace Tarnhollow.Platform;

/// <summary>Fades the sound source on its object.</summary>
public sealed class TweenVolume : ValueTween<float>
{
    public override float Value
    {
        get => Owner.Get<SoundSource>()?.Volume ?? 0;
        set => Owner.Get<SoundSource>()?.Volume = Maths.Clamp01(value);
    }

    public static TweenVolume Begin(SceneObject target, float duration, float to) =>
        BeginTowards<TweenVolume>(target, duration, to);

    protected override float Blend(float start, float end, float factor) =>
        float.Lerp(start, end, factor);
}
