namespace Tarnhollow.Platform;

/// <summary>One playing of an animation on a track of a skeleton.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, RigAnimation animation, bool loop) =>
        (Track, Animation, Loop) = (track, animation, loop);

    public int Track { get; }
    public RigAnimation Animation { get; }
    public bool Loop { get; }

    /// <summary>The seconds played, through all loops.</summary>
    public double Time { get; internal set; }

    /// <summary>Whether it has played to its end and now holds its last pose.</summary>
    public bool IsFinished => HasBegun && Time >= Animation.Length && !(Loop && Animation.Length > 0);

    internal bool HasBegun { get; set; }

    /// <summary>While queued: how long the entry before it plays, or 0 for up to its end.</summary>
    internal float Delay { get; init; }

    /// <summary>The seconds over which it fades in.</summary>
    internal float Mix { get; set; }

    internal float Weight => Time >= Mix ? 1 : (float)Time / Mix;

    internal float Playhead =>
        (float)(Loop && Animation.Length > 0 ? Time % Animation.Length : Math.Min(Time, Animation.Length));
}
