namespace Tarnhollow.World;

/// <summary>A trigger shape that keeps track of the tagged objects inside it, by default the hero.</summary>
public class BaseTriggerArea : BaseFocusObject, ITriggerListener
{
    /// <summary>The only tag that counts; empty for all.</summary>
    public string filterTag = "Hero";

    /// <summary>Tags that never count.</summary>
    public List<string> filterTags = [];

    private readonly List<SceneObject> enterObjects = [];

    public bool IsTriggerIn => enterObjects.Count > 0;

    public IReadOnlyList<SceneObject> EnterObjects => enterObjects;

    public bool IsValid { get; private set; } = true;

    protected virtual bool IsCanEnter => true;

    protected virtual bool IsCanExit => true;

    /// <summary>Switches the area's whole object on or off. No exit work runs for what is inside.</summary>
    public void SetValid(bool valid)
    {
        IsValid = valid;
        Owner.SetActive(valid);
    }

    public void AddFilterTag(string tag)
    {
        if (!filterTags.Contains(tag))
            filterTags.Add(tag);
    }

    public void RemoveFilterTag(string tag) => filterTags.Remove(tag);

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (!IsCanEnter || !CheckValid(other) || enterObjects.Contains(other.Owner))
            return;

        enterObjects.Add(other.Owner);
        OnEnterTrigger();
    }

    void ITriggerListener.TriggerStayed(Collider other)
    {
        if (CheckValid(other))
            OnStayTrigger();
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (!IsCanExit || !IsTriggerIn || !CheckValid(other))
            return;

        enterObjects.Remove(other.Owner);
        OnExitTrigger();
    }

    protected virtual void OnEnterTrigger() { }

    protected virtual void OnStayTrigger() { }

    protected virtual void OnExitTrigger() { }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        enterObjects.Clear();
    }

    private bool CheckValid(Collider other) =>
        (filterTag.Length == 0 || other.Owner.Tag == filterTag) && !filterTags.Contains(other.Owner.Tag);
}
