namespace Arbogame;

/// <summary>An effect made of tweens on one object. It runs on real time, and is inert until it has woken.</summary>
public class BaseTweenEffect : BaseEffect
{
    public SceneObject target = null!;
    public Easing animationCurve;
    public float duration = 1;
    public float delay;

    private static int tweenGroup = 100;
    private readonly List<Tween> members = [];
    private int group;
    private TweenPlayer? playTween;

    public void SetupToBeginning() => playTween?.SetToStart();

    public void SetupToEnd() => playTween?.SetToEnd();

    public override void Interrupt() => members.ForEach(static tween => tween.Stop());

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        if (target == null)
        {
            Log.Error("请设置需要添加效果的target!");
            target = Owner;
        }

        // A number of its own keeps the show and close effects of one object from playing each other's tweens.
        group = ++tweenGroup;
        playTween = Owner.Add<TweenPlayer>();
        playTween.Target = target;
        playTween.Group = group;
        playTween.Restart = TweenRestart.IfStopped;
        playTween.Finished.Add(EffectFinish);
    }

    protected override void OnPlayEffect(bool forward) => playTween?.Play(forward);

    protected TTween AddEffect<TTween, TValue>(TValue from, TValue to)
        where TTween : ValueTween<TValue>, new()
        where TValue : struct => target.Add<TTween>(tween =>
    {
        tween.Enabled = false;
        tween.From = from;
        tween.To = to;
        tween.Ease = animationCurve;
        tween.Duration = duration;
        tween.Delay = delay;
        AddEffect(tween);
    });

    protected void AddEffect(Tween tween)
    {
        tween.Group = group;
        members.Add(tween);
    }
}
