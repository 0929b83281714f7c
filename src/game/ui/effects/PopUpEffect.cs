/*
 * Adds a scale tween to the group of the inherited alpha tween, so that one Play drives both.
 */
namespace Arbogame;

/// <summary>Scales its target while fading it.</summary>
public class PopUpEffect : AlphaEffect
{
    public Vector2 fromScale;
    public Vector2 toScale = Vector2.One;

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        AddEffect<TweenScale, Vector2>(fromScale, toScale);
    }
}
