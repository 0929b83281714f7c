namespace Tarnhollow.World;

/// <summary>
/// A state of a character, or an action within one. While disabled it neither enters, runs nor exits.
/// </summary>
public abstract class NPCBaseFSM : BaseObject
{
    public bool IsEnter { get; private set; }

    public bool HasEntered { get; private set; }

    public NPCStateProperty EnterProperty { get; private set; }

    /// <summary>The character that it was last entered for.</summary>
    public NPCObject? CurrentNPC { get; private set; }

    public virtual bool Controllable => Enabled && Owner.IsActiveSelf;

    /// <summary>Whether a touch does anything in this state.</summary>
    public virtual bool HasAction => true;

    public void Enter(NPCObject character, NPCStateProperty property)
    {
        if (!Controllable || IsEnter)
            return;

        (CurrentNPC, EnterProperty, IsEnter) = (character, property, true);
        OnEnter();
        HasEntered = true;
    }

    public void Execute()
    {
        if (Controllable)
            OnUpdate();
    }

    public void FixedExcute()
    {
        if (Controllable)
            OnFixedUpdate();
    }

    public void Exit()
    {
        if (!Controllable || !IsEnter)
            return;

        IsEnter = false;
        OnExit();
    }

    // An empty entry in a state's list is passed over; it is reported as the state enters, not on every frame.
    protected static void DoExcuteFSMs<T>(IReadOnlyList<T?> parts) where T : NPCBaseFSM
    {
        foreach (var part in parts)
            part.OrNull()?.Execute();
    }

    protected static void DoFixedExcuteFSMs<T>(IReadOnlyList<T?> parts) where T : NPCBaseFSM
    {
        foreach (var part in parts)
            part.OrNull()?.FixedExcute();
    }

    protected static void DoExitFSMs<T>(IReadOnlyList<T?> parts) where T : NPCBaseFSM
    {
        foreach (var part in parts)
            part.OrNull()?.Exit();
    }

    protected void DoEnterFSMs<T>(IReadOnlyList<T?> parts) where T : NPCBaseFSM
    {
        foreach (var (index, part) in parts.Index())
        {
            if (part.OrNull() is { } present)
                present.Enter(CurrentNPC!, EnterProperty);
            else
                Log.Warning($"{Owner.Path}: {GetType().Name} passes over its empty entry {index}.");
        }
    }

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnExit() { }

    /// <param name="justUnlock">A puzzle has just been solved, so one-time reactions may play.</param>
    public readonly record struct NPCStateProperty(bool justUnlock);
}
