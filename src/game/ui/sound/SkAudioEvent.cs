namespace Tarnhollow.UI;

/// <summary>Plays sounds by id when a skeleton's animation reaches named events.</summary>
public class SkAudioEvent : BaseObject
{
    public Skeleton? skAnim;
    public SkAudioEventParam[] events = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        skAnim ??= Owner.Get<Skeleton>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        skAnim?.EventReached += HandleEvent;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        skAnim?.EventReached -= HandleEvent;
    }

    private void HandleEvent(TrackEntry entry, RigEvent reached)
    {
        foreach (var row in events)
        {
            if (row.eventName == reached.Name)
                AudioSystem.PlayAudioWith(row.audio);
        }
    }
}

/// <summary>The sound that goes with an event's name.</summary>
public sealed class SkAudioEventParam
{
    public string eventName = "";
    public AudioId audio = AudioId.None;
}
