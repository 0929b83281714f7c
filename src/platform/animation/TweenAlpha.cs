namespace Tarnhollow.Platform;

/// <summary>
/// Fades its object and what is below it: through its panel or widget if it has one, or else by giving each thing drawn
/// the same alpha.
/// </summary>
public sealed class TweenAlpha : ValueTween<float>
{
    public override float Value
    {
        get => Owner.Get<Panel>()?.Alpha ?? Targets switch
        {
            [Widget widget, ..] => widget.Alpha,
            [var first, ..] => first.Color.A,
            _ => 1,
        };
        set
        {
            float alpha = Maths.Clamp01(value);
            if (Owner.Get<Panel>() is { } panel)
                panel.Alpha = alpha;
            else
                FadeTargets(alpha);
        }
    }

    private ITinted[] Targets => field ??= [.. FindTargets(Owner)];

    public static TweenAlpha Begin(SceneObject target, float duration, float to) =>
        BeginTowards<TweenAlpha>(target, duration, to);

    protected override float Blend(float start, float end, float factor) => float.Lerp(start, end, factor);

    // A widget hands its alpha down by itself.
    private static IEnumerable<ITinted> FindTargets(SceneObject holder) => holder.Get<Widget>() is { } widget
        ? [widget]
        : holder.GetAll<ITinted>().Concat(holder.Children.SelectMany(FindTargets));

    private void FadeTargets(float alpha)
    {
        foreach (var target in Targets)
        {
            if (target is Widget widget)
                widget.Alpha = alpha;
            else
                target.Color = target.Color.WithAlpha(alpha);
        }
    }
}
