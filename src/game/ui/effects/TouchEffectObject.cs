namespace Tarnhollow.UI;

/// <summary>A touch mark, whose tween player calls <see cref="PlayFinish"/> at the end to remove it.</summary>
public class TouchEffectObject : BaseObject
{
    public TweenPlayer? playTween;

    public void PlayFinish() => Owner.Destroy();

    protected override void OnStart()
    {
        base.OnStart();
        (playTween ?? Owner.Require<TweenPlayer>()).PlayForward();
    }
}
