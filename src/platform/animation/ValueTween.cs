namespace Tarnhollow.Platform;

/// <summary>A tween of one value between two ends. An end left out is the value as it stands on waking.</summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    private T? from;
    private T? to;

    [Setting]
    public T From
    {
        get => from ?? Value;
        set => from = value;
    }

    [Setting]
    public T To
    {
        get => to ?? DefaultEnd;
        set => to = value;
    }

    /// <summary>What it drives.</summary>
    public abstract T Value { get; set; }

    protected virtual T DefaultEnd => Value;

    public override void SetStartToCurrentValue() => From = Value;

    public override void SetEndToCurrentValue() => To = Value;

    /// <summary>Begins a tween of a kind from the present value.</summary>
    protected static TKind BeginTowards<TKind>(SceneObject target, float duration, T end)
        where TKind : ValueTween<T>, new() =>
        Begin<TKind>(target, duration, tween => (tween.From, tween.To) = (tween.Value, end));

    protected abstract T Blend(T start, T end, float factor);

    protected override void OnWake() => FixEnds();

    protected override void Apply(float factor, bool isFinished)
    {
        // It may be sampled before it wakes.
        FixEnds();
        Value = Blend(From, To, factor);
    }

    private void FixEnds() => (from, to) = (From, To);
}
