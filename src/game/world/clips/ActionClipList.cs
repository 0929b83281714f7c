namespace Tarnhollow.World;

/// <summary>Clips that play one after another.</summary>
public sealed class ActionClipList : BaseObject
{
    /// <summary>By default the clips below the list in tree order, less those of other lists.</summary>
    public List<ActionClip> actionClips = [];

    private int index;

    /// <summary>Raised after the last clip, and never by an empty list.</summary>
    public event Action? finishHandle;

    public int TotalCount => actionClips.Count;

    public void Play()
    {
        if (TotalCount > 0)
            PlayAt(0);
    }

    public void Finished() => finishHandle?.Invoke();

    protected override void OnAwake()
    {
        base.OnAwake();
        if (TotalCount == 0)
            actionClips.AddRange(
                Owner.GetAllBelow<ActionClip>(true).Where(clip => clip.Owner.GetAbove<ActionClipList>() == this));
    }

    private void PlayAt(int position)
    {
        index = position;
        actionClips[index].finishHandle = OnClipFinished;
        actionClips[index].Play();
    }

    private void OnClipFinished(ActionClip clip)
    {
        if (index < TotalCount - 1)
            PlayAt(index + 1);
        else
            Finished();
    }
}
