namespace Tarnhollow.World;

/// <summary>A depth-sorted skeleton whose animation follows from a set of <see cref="ActorState"/> bits.</summary>
public class AnimationObject : SKDepthChild
{
    private int actorState;

    public SortingLayer SortingLayerName
    {
        get => Figure.SortingLayer;
        set => Figure.SortingLayer = value;
    }

    public virtual float Height => Figure.Bounds.Height;

    protected Skeleton Figure => skAnim ??= Owner.Require<Skeleton>();

    private SKAnimCtl Control => field ??= new(Figure);

    public bool HasState(int state) => (actorState & Bit(state)) != 0;

    public void AddState(int state)
    {
        if (HasState(state))
            return;

        actorState |= Bit(state);
        UpdateAnimation();
    }

    public void RemoveState(int state, bool refreshNow = true)
    {
        if (!HasState(state))
            return;

        actorState &= ~Bit(state);
        if (refreshNow)
            UpdateAnimation();
    }

    public void CleanState() => actorState = 0;

    public void UpdateByState() => UpdateAnimation();

    /// <summary>
    /// Returns false, and keeps the earlier completion, when that animation is the current one already.
    /// </summary>
    public bool PlayAnimation(string name, bool loop, Action? complete = null)
    {
        if (Control.AnimationName == name)
            return false;

        Control.PlayAnimation(name, loop, complete);
        return true;
    }

    public void ReloadAnimation(Rig? rig = null) => Control.Reset(rig);

    public void UpdateAnimationImmediately() => Control.UpdateImmediately();

    protected virtual void UpdateAnimation() { }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Control.Destroy();
    }

    private static int Bit(int state) => state > 0 ? 1 << (state - 1) : 0;
}
