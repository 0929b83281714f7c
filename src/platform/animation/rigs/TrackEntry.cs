namespace Tarnhollow.Platform;

/// <summary>One playing of an animation on a track of a skeleton.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, RigAnimation animation, bool loop) =>
        (Track, Animation, Loop) = (track, animation, loop);

    public int Track { get; }
    public RigAnimation Animation { get; }
    public bool Loop { get; private set; }

    /// <summary>The seconds played, through all loops.</summary>
    public double Time { get; internal set; }

    /// <summary>Whether it has played to its end and now holds its last pose.</summary>
    public bool IsFinished => HasBegun && Time >= Animation.Length && !(Loop && Animation.Length > 0);

    internal bool HasBegun { get; set; }

    /// <summary>Lets a looping entry play out the round that it is in, and then hold its last pose.</summary>
    public void EndLoop()
    {
        if (!Loop)
            return;

        Loop = false;
        if (Animation.Length > 0)
            (Time, Mix) = (Time % Animation.Length, 0);
    }

    /// <summary>While queued: how long the entry before it plays, or 0 for up to its end.</summary>
    internal float Delay { get; init; }

    /// <summary>The seconds over which it fades in.</summary>
    internal float Mix { get; set; }

    internal float Weight => Time >= Mix ? 1 : (float)Time / Mix;

    internal float Playhead =>
        (float)(Loop && Animation.Length > 0 ? Time % Animation.Length : Math.Min(Time, Animation.Length));
}
