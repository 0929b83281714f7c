namespace Tarnhollow.Platform;

/// <summary>
/// Shapes progress from 0 to 1; the default is linear. Content gives the name of an <see cref="Ease"/>, or the keys of
/// a curve: each <c>[time, value]</c>, where the curve is level, or <c>[time, value, slope in, slope out]</c>.
/// </summary>
public readonly struct Easing : IReadable<Easing>
{
    private const float Overshoot = 1.70158f;

    private readonly Ease ease;
    private readonly CurveKey[]? keys;

    public Easing(Ease ease) => this.ease = ease;

    /// <param name="keys">At least one, in order of time.</param>
    public Easing(params CurveKey[] keys) => this.keys = keys;

    public static implicit operator Easing(Ease ease) => new(ease);

    /// <summary>The shaped progress, which may overshoot 0 and 1.</summary>
    public float At(float time) => keys is null ? Shape(Maths.Clamp01(time)) : Follow(keys, time);

    static Easing IReadable<Easing>.Read(ContentValue value)
    {
        if (!value.IsList)
            return value.As<Ease>();

        CurveKey[] keys = [.. value.Items.Select(ReadKey)];
        if (keys.Length < 2 || keys.Zip(keys[1..]).Any(pair => pair.First.Time >= pair.Second.Time))
            throw value.Error("a curve has two keys or more, in order of time");
        return new(keys);
    }

    private static CurveKey ReadKey(ContentValue key) => key.As<float[]>() switch
    {
        [var time, var value] => new(time, value),
        [var time, var value, var slopeIn, var slopeOut] => new(time, value, slopeIn, slopeOut),
        _ => throw key.Error("a key is [time, value] or [time, value, slope in, slope out]"),
    };

    private static float Follow(CurveKey[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float bend = span * t * (1 - t) * ((1 - t) * a.SlopeOut - t * b.SlopeIn);
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bend;
    }

    private static float BackIn(float t) => t * t * (t + Overshoot * (t - 1));

    // A fall and three ever smaller hops, all arcs of one parabola.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return top + (x - middle) * (x - middle);
    }

    private float Shape(float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => (1 - float.CosPi(t)) / 2,
        Ease.BackIn => BackIn(t),
        Ease.BackOut => 1 - BackIn(1 - t),
        Ease.Bounce => Bounce(t),
        Ease.Elastic => 1 - float.CosPi(5 * t) * MathF.Pow(1 - t, 4),
        Ease.Shake => float.SinPi(6 * t) * (1 - t),
        Ease.Pulse => float.SinPi(t),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };
}

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
