namespace Tarnhollow.UI;

/// <summary>Replays its tweens whenever its object is shown.</summary>
public class PlayTweenOnActive : PlayUITweens
{
    protected override void OnEnabled() => PlayForward();
}
