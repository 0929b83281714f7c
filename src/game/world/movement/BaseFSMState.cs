using System.Diagnostics.CodeAnalysis;

namespace Tarnhollow.World;

/// <summary>One way of moving. A state that is disabled neither enters, runs nor exits.</summary>
public abstract class BaseFSMState : BaseObject
{
    private FSMControll? mechine;

    public bool IsEnter { get; private set; }

    public virtual bool Controllable => Enabled && Owner.IsActiveSelf;

    /// <summary>The role that it moves: its machine's actor, when that is a role. With none it does nothing.</summary>
    protected Role? CurrentRole => mechine?.Target.OrNull() as Role;

    public void Enter(FSMControll machine)
    {
        mechine = machine;
        if (!Controllable || IsEnter || !TryGetRole(out _))
            return;

        IsEnter = true;
        OnEnter();
    }

    public void Execute()
    {
        if (Controllable && CurrentRole is not null)
            OnUpdate();
    }

    public void FixedExcute()
    {
        if (Controllable && CurrentRole is not null)
            OnFixedUpdate();
    }

    public void Exit()
    {
        if (!Controllable || !IsEnter)
            return;

        IsEnter = false;
        OnExit();
    }

    public void ChangeState(BaseFSMState? state) => mechine?.ChangeState(state);

    public bool IsCurrentState(BaseFSMState? state) => mechine?.EqualsCurrentState(state) ?? false;

    /// <summary>Whether there is a role to move; the fault is logged when there is none.</summary>
    protected bool TryGetRole([NotNullWhen(true)] out Role? role)
    {
        role = CurrentRole;
        if (role is not null)
            return true;

        Log.Error($"{Owner.Path}: {GetType().Name} has no role to move.");
        return false;
    }

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnExit() { }
}
