namespace Tarnhollow.Platform;

/// <summary>Tints what its object shows or, if it shows nothing itself, all that is below it.</summary>
public sealed class TweenColor : ValueTween<Color>
{
    public override Color Value
    {
        get => Targets is [var first, ..] ? first.Color : Color.White;
        set
        {
            foreach (var target in Targets)
                target.Color = value;
        }
    }

    private ITinted[] Targets => field ??=
        Owner.Get<ITinted>() is { } own ? [own] : Owner.GetAllBelow<ITinted>(includeInactive: true);

    public static TweenColor Begin(SceneObject target, float duration, Color to) =>
        BeginTowards<TweenColor>(target, duration, to);

    protected override Color Blend(Color start, Color end, float factor) =>
        Color.Lerp(start, end, Maths.Clamp01(factor));
}
