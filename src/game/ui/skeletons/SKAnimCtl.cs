namespace Tarnhollow.UI;

/// <summary>Plays one skeleton's animations and runs an action when the one that was asked for completes.</summary>
public sealed class SKAnimCtl(Skeleton skeleton)
{
    private Action? completeHandle;
    private string? currentAnimName;

    public delegate void PlayCompleteHandle(TrackEntry entry);

    public event PlayCompleteHandle? On_PlayCompleteHandle;

    public Skeleton SkAnim
    {
        get;
        set
        {
            if (field != value)
                RemoveCompleteHandle();
            field = value;
        }
    } = skeleton;

    /// <summary>What track 0 plays or has played to its end.</summary>
    public string? AnimationName => Live?.Animation is { Length: > 0 } name ? name : null;

    public float DefaultMix
    {
        get => Live?.DefaultMix ?? 0;
        set => Live?.DefaultMix = value;
    }

    private Skeleton? Live => SkAnim.OrNull();

    /// <param name="complete">Runs at the end, or at the end of every loop, until the next request.</param>
    public void PlayAnimation(string name, bool loop, Action? complete = null)
    {
        Await(name, complete);
        Live?.Loop = loop;
        Live?.Animation = name;
    }

    public void SetAnimation(int track, string name, bool loop, Action? complete = null)
    {
        Await(name, complete);
        Live?.Play(name, loop, track);
    }

    public void AddAnimation(int track, string name, bool loop, float delay) => Live?.Queue(name, loop, track, delay);

    public void ClearTrack(int track) => Live?.ClearTrack(track);

    public void ClearTracks() => Live?.ClearTracks();

    public void SetMix(string from, string to, float duration) => Live?.SetMix(from, to, duration);

    public void ChangeSkin(string skin) => Live?.Skin = skin;

    public void UpdateImmediately() => Live?.Advance(Clock.Delta);

    /// <summary>Moves the skeleton to a sorting layer; null leaves it on its own.</summary>
    public void UpdateSortingLayer(SortingLayer? layer)
    {
        if (layer is { } chosen)
            Live?.SortingLayer = chosen;
    }

    public void UpdateSortingLayer(SortingLayer? layer, int order)
    {
        UpdateSortingLayer(layer);
        UpdateSortingOrder(order);
    }

    public void UpdateSortingOrder(int order) => Live?.SortingOrder = order;

    /// <summary>Starts the skeleton afresh, with another rig if one is given.</summary>
    public void Reset(Rig? rig = null)
    {
        if (rig is null)
            Live?.Restart();
        else
            Live?.Rig = rig;
    }

    public void CleanHandle() => completeHandle = null;

    public void Destroy()
    {
        RemoveCompleteHandle();
        On_PlayCompleteHandle = null;
    }

    private void Await(string name, Action? complete)
    {
        (currentAnimName, completeHandle) = (name, complete);
        RemoveCompleteHandle();
        Live?.Completed += OnCompleted;
    }

    private void RemoveCompleteHandle() => Live?.Completed -= OnCompleted;

    private void OnCompleted(TrackEntry entry)
    {
        if (entry.Animation.Name != currentAnimName)
            return;

        completeHandle?.Invoke();
        On_PlayCompleteHandle?.Invoke(entry);
    }
}
