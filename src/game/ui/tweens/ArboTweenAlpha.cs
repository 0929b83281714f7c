/*
 * Reads the opacity of the first sprite found, or 1 if there is none, and writes one opacity to
 * all.
 */
namespace Tarnhollow.UI;

/// <summary>Fades sprites, and leaves their hues alone.</summary>
public class ArboTweenAlpha() : NumberTween(0, 1)
{
    public bool includeChildren = true;

    public override float Value
    {
        get => Sprites is [var first, ..] ? first.Color.A : 1;
        set
        {
            foreach (var sprite in Sprites)
                sprite.OrNull()?.Color = sprite.Color.WithAlpha(value);
        }
    }

    /// <summary>
    /// Gathered on first use and then kept, so includeChildren must be set before that.
    /// </summary>
    private SpriteRenderer[] Sprites => field ??= Owner.Gather<SpriteRenderer>(includeChildren);

    public static ArboTweenAlpha Begin(SceneObject target, float duration, float from, float to) =>
        Begin<ArboTweenAlpha>(target, duration, tween => (tween.From, tween.To) = (from, to));
}
