namespace Tarnhollow.Platform;

/// <summary>One layer of a skeleton's animation: what plays, what fades out and what comes next.</summary>
internal sealed class Track(Skeleton skeleton)
{
    private readonly Queue<TrackEntry> queued = [];

    /// <summary>Oldest first; all but the last are fading out.</summary>
    public List<TrackEntry> Playing { get; } = [];

    public TrackEntry? Current => Playing.Count > 0 ? Playing[^1] : null;

    /// <summary>Whether time would change nothing.</summary>
    public bool IsSettled => queued.Count == 0 && Playing is [] or [{ IsFinished: true }];

    public void Play(TrackEntry entry)
    {
        queued.Clear();
        Begin(entry);
    }

    public void Queue(TrackEntry entry)
    {
        if (Current is null)
            Begin(entry);
        else
            queued.Enqueue(entry);
    }

    public void Clear()
    {
        queued.Clear();
        Playing.Clear();
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry)
            return;

        var (from, isFirstStep) = (entry.Time, !entry.HasBegun);
        entry.HasBegun = true;
        foreach (var playing in Playing)
            playing.Time += seconds;
        Playing.RemoveRange(0, Math.Max(Playing.FindLastIndex(static playing => playing.Weight >= 1), 0));

        bool hasEnded = Announce(entry, from, isFirstStep) || entry.IsFinished;
        if (Current == entry && queued.TryPeek(out var next) && (next.Delay > 0 ? entry.Time >= next.Delay : hasEnded))
            Begin(queued.Dequeue());
    }

    private void Begin(TrackEntry entry)
    {
        // What never got to play was never seen, so there is nothing to fade from.
        if (Current is { HasBegun: false })
            Playing.RemoveAt(Playing.Count - 1);

        entry.Mix = Current is { } previous ? skeleton.MixBetween(previous.Animation.Name, entry.Animation.Name) : 0;
        if (entry.Mix <= 0)
            Playing.Clear();
        Playing.Add(entry);
    }

    /// <summary>Raises the events and ends passed since a time, until a listener plays something else.</summary>
    /// <returns>Whether an end was passed.</returns>
    private bool Announce(TrackEntry entry, double from, bool isFirstStep)
    {
        var (to, length, events) = (entry.Time, (double)entry.Animation.Length, entry.Animation.Events);
        bool repeats = entry.Loop && length > 0;
        bool hasEnded = false;
        bool IsPassed(double time) => time <= to && (time > from || isFirstStep) && Current == entry;

        for (int round = repeats ? Math.Max((int)(from / length) - 1, 0) : 0; round * length <= to; round++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                if (IsPassed(round * length + events[i].Time))
                    skeleton.RaiseEvent(entry, events[i]);
            }

            if (IsPassed((round + 1) * length))
            {
                hasEnded = true;
                skeleton.RaiseCompleted(entry);
            }

            if (!repeats)
                break;
        }

        return hasEnded;
    }
}
