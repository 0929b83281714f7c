namespace Tarnhollow.Platform;

/// <summary>A value that changes over an animation.</summary>
internal interface IKeys
{
    /// <param name="share">From 0 at the start of the animation to 1 at its end.</param>
    float Sample(float share);
}

internal sealed record Wave(float Middle, float Height, float Cycles, float Phase) : IKeys
{
    public float Sample(float share) => Middle + Height * MathF.Sin((share * Cycles - Phase) * MathF.Tau);
}

/// <param name="Ease">How it is reached from the key before; null for a smooth curve through its neighbours.</param>
internal readonly record struct Keyframe(float Share, float Value, Ease? Ease);

/// <summary>A value led through keys, of which the first is at the start.</summary>
internal sealed class Keyframes : IKeys
{
    private readonly Keyframe[] keys;
    private readonly float[] slopes;

    public Keyframes(Keyframe[] keys)
    {
        this.keys = keys;
        slopes = new float[keys.Length];
        int last = keys.Length - 1;
        for (int i = 1; i < last; i++)
            slopes[i] = Join(SlopeTo(i), SlopeTo(i + 1));

        // What ends as it began may be looped, and should not pause at the seam.
        if (last > 1 && keys[last].Share == 1 && keys[last].Value == keys[0].Value)
            slopes[0] = slopes[last] = Join(SlopeTo(last), SlopeTo(1));
    }

    public float Sample(float share)
    {
        int next = 1;
        while (next < keys.Length && keys[next].Share <= share)
            next++;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Share - from.Share;
        float t = (share - from.Share) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, new Easing(ease).At(t));

        float bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean is never steep enough to carry the curve past a key.
    private static float Join(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float SlopeTo(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Share - keys[key - 1].Share);
}
