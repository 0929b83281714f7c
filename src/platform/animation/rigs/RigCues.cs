namespace Tarnhollow.Platform;

/// <summary>Lets the named events of the skeleton on its object direct a scene.</summary>
public sealed class RigCues : Component, IChecked
{
    public List<RigCue> cues = [];

    public IEnumerable<SettingFault> FindFaults() => cues.SelectMany(cue => cue.actor.Lacks(nameof(cues), [cue.play]));

    protected override void OnEnabled() => Owner.Require<Skeleton>().EventReached += OnEventReached;

    protected override void OnDisabled() => Owner.Get<Skeleton>()?.EventReached -= OnEventReached;

    private void OnEventReached(TrackEntry entry, RigEvent moment)
    {
        foreach (var cue in cues)
        {
            if (cue.name != moment.Name)
                continue;

            cue.run.Run();
            cue.actor?.Play(cue.play, cue.loop);
        }
    }
}

/// <summary>
/// What happens at the event <see cref="name"/>: callbacks run, and then an actor plays an animation.
/// </summary>
public sealed class RigCue
{
    public string name = "";
    public CallbackList run = new();
    public Skeleton? actor;
    public string play = "";
    public bool loop;
}
