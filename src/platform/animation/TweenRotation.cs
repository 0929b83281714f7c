namespace Tarnhollow.Platform;

/// <summary>Turns its object through every degree between the ends, so 0 to 720 is two turns.</summary>
public sealed class TweenRotation : ValueTween<float>
{
    /// <summary>How far the end is from the start, when no end is given.</summary>
    [Setting] public float? By { get; set; }

    public override float Value
    {
        get => Owner.LocalAngle;
        set => Owner.LocalAngle = value;
    }

    protected override float DefaultEnd => From + By ?? Value;

    public static TweenRotation Begin(SceneObject target, float duration, float to) =>
        BeginTowards<TweenRotation>(target, duration, to);

    protected override float Blend(float start, float end, float factor) =>
        float.Lerp(start, end, factor);
}
