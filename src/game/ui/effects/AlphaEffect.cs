/*
 * Adds an alpha tween on waking, after the base has set the target and group that AddEffect uses.
 */
namespace Arbogame;

/// <summary>Fades its target.</summary>
public class AlphaEffect : BaseTweenEffect
{
    public float alphaFrom;
    public float alphaTo = 1;

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        AddEffect<TweenAlpha, float>(alphaFrom, alphaTo);
    }
}
