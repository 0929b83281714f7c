namespace Tarnhollow.World;

/// <summary>Runs callbacks as a skeleton's animations reach their named events.</summary>
public sealed class TriggerBySkEvent : BaseObject
{
    /// <summary>By default the skeleton on its own object.</summary>
    public Skeleton? skAnim;

    public List<SkEventParam> events = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        skAnim ??= Owner.Get<Skeleton>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        skAnim?.EventReached += OnEventReached;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        skAnim?.EventReached -= OnEventReached;
    }

    private void OnEventReached(TrackEntry entry, RigEvent reached)
    {
        if (!isStarted)
            return;

        foreach (var listener in events)
        {
            if (listener.eventName == reached.Name)
                listener.handles.Run();
        }
    }
}
