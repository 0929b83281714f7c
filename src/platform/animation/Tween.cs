namespace Tarnhollow.Platform;

/// <summary>
/// Moves a factor between 0 and 1 while it is enabled, and leaves what the factor drives to its kinds. One that plays
/// once disables itself at the end and then runs <see cref="Finished"/>.
/// </summary>
public abstract class Tween : Component
{
    private float waited;

    [Setting] public float Duration { get; set; } = 1;

    /// <summary>Seconds to hold still at the start of each play, in either direction.</summary>
    [Setting] public float Delay { get; set; }

    [Setting] public Easing Ease { get; set; }
    [Setting] public TweenStyle Style { get; set; }

    /// <summary>The number by which a <see cref="TweenPlayer"/> picks it.</summary>
    [Setting] public int Group { get; set; }

    /// <summary>Follows the time scale, so that it pauses with the game.</summary>
    [Setting] public bool GameTime { get; set; }

    /// <summary>How far along it is, before easing. Setting it shows nothing until the next frame or sample.</summary>
    [Setting]
    public float Factor
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    [Setting] public CallbackList Finished { get; set; } = new();

    public bool IsForward { get; private set; } = true;

    /// <summary>The player that last started it.</summary>
    internal TweenPlayer? Player { get; set; }

    /// <summary>
    /// Restarts the object's tween of this kind and of group 0, adding one if need be, as a plain single play. Its
    /// finish list is kept. Without a duration it shows the end at once and stays disabled.
    /// </summary>
    /// <param name="setUp">Gives it its ends, before anything is shown.</param>
    public static T Begin<T>(SceneObject target, float duration, Action<T> setUp) where T : Tween, new()
    {
        var tween = Array.Find(target.GetAll<T>(), static tween => tween.Group == 0) ?? target.Add<T>();
        tween.Duration = duration;
        tween.Delay = 0;
        tween.Style = TweenStyle.Once;
        tween.Ease = default;
        setUp(tween);
        tween.Replay();
        if (duration <= 0)
        {
            tween.Enabled = false;
            tween.SetToEnd();
        }

        return tween;
    }

    /// <summary>Plays on from where it is.</summary>
    public void Play(bool forward)
    {
        if (!Enabled)
            waited = 0;
        IsForward = forward;
        Enabled = true;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Toggle() => Play(!IsForward);

    /// <summary>Plays forward from the start.</summary>
    public void Replay()
    {
        PlayForward();
        Rewind();
    }

    /// <summary>Stops where it stands, without finishing.</summary>
    public void Stop() => Enabled = false;

    /// <summary>Goes to the beginning of its present direction and shows it, without starting or stopping.</summary>
    public void Rewind()
    {
        waited = 0;
        Factor = IsForward ? 0 : 1;
        Sample(Factor, false);
    }

    /// <summary>Shows the state at factor 0, without starting or stopping.</summary>
    public void SetToStart() => Sample(Factor = 0, !IsRunning);

    /// <summary>Shows the state at factor 1, without starting or stopping.</summary>
    public void SetToEnd() => Sample(Factor = 1, !IsRunning);

    /// <summary>Shows the state at a factor, and leaves its own as it is.</summary>
    public void Sample(float factor, bool isFinished) => Apply(Ease.At(factor), isFinished);

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <param name="factor">Eased, so it may overshoot 0 and 1.</param>
    protected abstract void Apply(float factor, bool isFinished);

    protected override void OnDisabled() => waited = 0;

    protected internal override void OnFrame()
    {
        float seconds = GameTime ? Clock.Delta : Clock.RealDelta;
        float waiting = Math.Clamp(Delay - waited, 0, seconds);
        waited += seconds;
        bool isFinished = waited >= Delay && Advance(Duration > 0 ? (seconds - waiting) / Duration : 1);
        if (isFinished)
            Finish();
        else
            Sample(Factor, false);
    }

    /// <summary>Moves the factor, and tells whether the play is over.</summary>
    private bool Advance(float step)
    {
        float travelled = (IsForward ? Factor : 1 - Factor) + step;
        if (Style != TweenStyle.Once && travelled >= 1)
        {
            if (Style == TweenStyle.PingPong && travelled % 2 >= 1)
                IsForward = !IsForward;
            travelled %= 1;
        }

        Factor = IsForward ? travelled : 1 - travelled;
        return travelled >= 1;
    }

    // Disabled first, so that a callback may play it again.
    private void Finish()
    {
        Enabled = false;
        Sample(Factor, true);
        Finished.Run();
        Player.OrNull()?.FinishIfDone();
    }
}

/// <summary>What a tween does on reaching its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
