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

    protected static void DoExcuteFSMs<T>(List<T> parts) where T : NPCBaseFSM =>
        parts.ForEach(static part => part.Execute());

    protected static void DoFixedExcuteFSMs<T>(List<T> parts) where T : NPCBaseFSM =>
        parts.ForEach(static part => part.FixedExcute());

    protected static void DoExitFSMs<T>(List<T> parts) where T : NPCBaseFSM =>
        parts.ForEach(static part => part.Exit());

    protected void DoEnterFSMs<T>(List<T> parts) where T : NPCBaseFSM =>
        parts.ForEach(part => part.Enter(CurrentNPC!, EnterProperty));

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnExit() { }

    /// <param name="justUnlock">A puzzle has just been solved, so one-time reactions may play.</param>
    public readonly record struct NPCStateProperty(bool justUnlock);
}
