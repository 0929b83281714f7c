namespace Tarnhollow.Platform;

/// <summary>Moves and resizes the clipping rectangle of the panel on its object.</summary>
public sealed class TweenClip : ValueTween<Rect>
{
    public override Rect Value
    {
        get => Owner.Get<Panel>()?.Clip ?? default;
        set => Owner.Get<Panel>()?.Clip = value;
    }

    protected override Rect Blend(Rect start, Rect end, float factor) =>
        new(Vector2.Lerp(start.Min, end.Min, factor), Vector2.Lerp(start.Max, end.Max, factor));
}
