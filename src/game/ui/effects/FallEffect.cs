/*
 * Adds a position tween to the group of the inherited alpha tween, so that one Play drives both.
 */
namespace Arbogame;

/// <summary>Moves its target while fading it.</summary>
public class FallEffect : AlphaEffect
{
    public Vector2 fromPosition;
    public Vector2 toPosition;

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        AddEffect<TweenPosition, Vector2>(fromPosition, toPosition);
    }
}
