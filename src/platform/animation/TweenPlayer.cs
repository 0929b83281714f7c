namespace Tarnhollow.Platform;

/// <summary>Plays the tweens of one group number together, and tells when the last of them has ended.</summary>
public sealed class TweenPlayer : Component
{
    private Tween[]? awaited;
    private bool isForward;

    /// <summary>The object that has the tweens; its own by default. Playing activates it.</summary>
    [Setting]
    public SceneObject Target
    {
        get => field ?? Owner;
        set;
    }

    [Setting] public int Group { get; set; }
    [Setting] public bool IncludeChildren { get; set; }
    [Setting] public TweenRestart Restart { get; set; }

    /// <summary>Deactivates the target when a play in reverse has ended.</summary>
    [Setting] public bool HideAfterReverse { get; set; }

    /// <summary>Runs after a play in either direction. Tweens that never end are not waited for.</summary>
    [Setting] public CallbackList Finished { get; set; } = new();

    public void Play(bool forward)
    {
        Target.SetActive(true);
        var tweens = FindTweens();
        isForward = forward;
        awaited = Array.FindAll(tweens, tween => tween.Style == TweenStyle.Once && IsShownWithTarget(tween.Owner));
        foreach (var tween in tweens)
            Start(tween);
        FinishIfDone();
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void SetToStart() => Array.ForEach(FindTweens(), static tween => tween.SetToStart());

    public void SetToEnd() => Array.ForEach(FindTweens(), static tween => tween.SetToEnd());

    internal void FinishIfDone()
    {
        if (awaited is null || Array.Exists(awaited, static tween => tween.Enabled))
            return;

        awaited = null;
        if (HideAfterReverse && !isForward)
            Target.SetActive(false);
        Finished.Run();
    }

    private Tween[] FindTweens() => Array.FindAll(
        IncludeChildren ? Target.GetAllBelow<Tween>(includeInactive: true) : Target.GetAll<Tween>(),
        tween => tween.Group == Group && tween is not Sway);

    private bool IsShownWithTarget(SceneObject part) =>
        part == Target || (part.IsActiveSelf && IsShownWithTarget(part.Parent!));

    private void Start(Tween tween)
    {
        bool rewinds = Restart == TweenRestart.Always || (Restart == TweenRestart.IfStopped && !tween.Enabled);
        tween.Player = this;
        tween.Play(isForward);
        if (rewinds)
            tween.Rewind();
        else
            tween.Sample(tween.Factor, false);
    }
}

/// <summary>When a <see cref="TweenPlayer"/> rewinds a tween, instead of letting it go on from where it is.</summary>
public enum TweenRestart
{
    Never,
    IfStopped,
    Always,
}
