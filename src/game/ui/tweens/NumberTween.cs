namespace Tarnhollow.UI;

/// <summary>A tween of one number, which overshoots its ends when the easing does.</summary>
public abstract class NumberTween : ValueTween<float>
{
    protected NumberTween(float from, float to) => (From, To) = (from, to);

    public void SetCurrentValueToStart() => Value = From;

    public void SetCurrentValueToEnd() => Value = To;

    protected override float Blend(float start, float end, float factor) => float.Lerp(start, end, factor);
}
