namespace Tarnhollow.Platform;

/// <summary>One named movement of a rig.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float length, Timeline[] timelines, RigEvent[] events) =>
        (Name, Length, Timelines, Events) = (name, length, timelines, events);

    public string Name { get; }

    /// <summary>In seconds; 0 for a held pose.</summary>
    public float Length { get; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    internal Timeline[] Timelines { get; }

    /// <summary>Writes the channels that it has keys for, and leaves the others.</summary>
    internal void Apply(float seconds, Span<float> pose)
    {
        float share = Length > 0 ? seconds / Length : 0;
        foreach (var timeline in Timelines)
            pose[timeline.Index] = timeline.Sample(share);
    }
}

/// <summary>A moment of an animation that listeners are told of.</summary>
/// <param name="Audio">The sound that goes with it, if any.</param>
public sealed record RigEvent(float Time, string Name, Sound? Audio, float Volume);

/// <summary>The course of one channel of one bone.</summary>
/// <param name="Index">The channel's place in a pose.</param>
/// <param name="Lag">The share of the length by which it is late, round the loop.</param>
internal readonly record struct Timeline(int Index, IKeys Keys, float Lag = 0, bool IsReversed = false)
{
    public float Sample(float share)
    {
        share = IsReversed ? 1 - share : share;
        return Keys.Sample(Lag == 0 ? share : Maths.Wrap(share - Lag, 1));
    }
}
