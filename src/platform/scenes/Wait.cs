/*
 * Holds a routine's wait as absolute clock times, a condition and an end-of-frame flag, of which a
 * factory sets at most one and leaves the others at defaults that hold nothing up.
 */
namespace Tarnhollow.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double time;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double time = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false) =>
        (this.time, this.realTime, this.condition, IsEndOfFrame) = (time, realTime, condition, isEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>Until after this frame's late callbacks.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>
    /// Seconds(2) at time 10 stores 12 and is over from 11.999999. The condition is called only
    /// when both times have passed. IsEndOfFrame has no say here, so the caller must look at it
    /// separately.
    /// </summary>
    internal bool IsOver =>
        Clock.Time + 1e-6 >= time && Clock.RealTime + 1e-6 >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(time: Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsFinished);
}
