namespace Tarnhollow.World;

/// <summary>A depth-sorted skeleton whose animation follows from a set of <see cref="ActorState"/> bits.</summary>
public class AnimationObject : SKDepthChild
{
    private int actorState;

    public SortingLayer SortingLayerName
    {
        get => Figure?.SortingLayer ?? default;
        set => Figure?.SortingLayer = value;
    }

    public virtual float Height => Figure?.Bounds.Height ?? 1;

    /// <summary>Its skeleton; without one it stands still, and nothing that it is asked to play plays.</summary>
    protected Skeleton? Figure => skAnim ??= ArboTool.FindOwn<Skeleton>(this);

    private SKAnimCtl? Control => field ??= Figure is { } figure ? new(figure) : null;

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
        if (Control is not { } control || control.AnimationName == name)
            return false;

        control.PlayAnimation(name, loop, complete);
        return true;
    }

    public void ReloadAnimation(Rig? rig = null) => Control?.Reset(rig);

    public void UpdateAnimationImmediately() => Control?.UpdateImmediately();

    protected virtual void UpdateAnimation() { }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Control?.Destroy();
    }

    private static int Bit(int state) => state > 0 ? 1 << (state - 1) : 0;
}
