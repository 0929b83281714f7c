namespace Tarnhollow.Core;

/// <summary>A component that can be marked for the next checkpoint, and that hears when its picture is seen.</summary>
public class ArboObject : BaseObject
{
    /// <summary>Followed when the object has no renderer of its own; by default the first one below it.</summary>
    public Renderer? targetRenderer;

    private bool isMarked;

    public bool IsVisbile { get; set; }

    public void CheckPointMarked()
    {
        if (isMarked)
            return;

        CheckPointManager.getInstance().Add(this);
        isMarked = true;
        OnCheckPointMarked();
    }

    public void CheckPointSaved()
    {
        if (TakeMark())
            OnCheckPointSaved();
    }

    public void CheckPointReset()
    {
        if (TakeMark())
            OnCheckPointReset();
    }

    public virtual void DestroyMe() => Owner.Destroy();

    protected override void OnAwake()
    {
        base.OnAwake();
        if ((Owner.Get<Renderer>() ?? targetRenderer ?? Owner.GetBelow<Renderer>()) is not { } renderer)
            return;

        IsVisbile = renderer.IsVisible;
        var relay = renderer.Owner.GetOrAdd<RenderEvent>();
        relay.On_BecameVisible += OnSeen;
        relay.On_BecameInvisible += OnUnseen;
    }

    protected virtual void BecameVisible() { }

    protected virtual void BecameInvisible() { }

    protected virtual void OnCheckPointMarked() { }

    protected virtual void OnCheckPointReset() { }

    protected virtual void OnCheckPointSaved() { }

    private bool TakeMark()
    {
        bool wasMarked = isMarked;
        isMarked = false;
        return wasMarked;
    }

    private void OnSeen()
    {
        IsVisbile = true;
        BecameVisible();
    }

    private void OnUnseen()
    {
        IsVisbile = false;
        BecameInvisible();
    }
}
