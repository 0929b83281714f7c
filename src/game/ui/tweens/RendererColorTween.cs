namespace Tarnhollow.UI;

/// <summary>A tween of the colour of all renderers of one kind, from white to white unless told otherwise.</summary>
public abstract class RendererColorTween<T> : ValueTween<Color> where T : Renderer
{
    public bool includeChildren = true;

    protected RendererColorTween() => From = To = Color.White;

    public override Color Value
    {
        get => Renderers is [var first, ..] ? ColorOf(first) : Color.White;
        set
        {
            foreach (var renderer in Renderers)
                Tint(renderer, value);
        }
    }

    private T[] Renderers => field ??= Owner.Gather<T>(includeChildren);

    protected abstract Color ColorOf(T renderer);

    protected abstract void Tint(T renderer, Color color);

    protected override Color Blend(Color start, Color end, float factor) =>
        Color.Lerp(start, end, Maths.Clamp01(factor));
}
