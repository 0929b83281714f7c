namespace Tarnhollow.World;

/// <summary>One way of moving. A state that is disabled neither enters, runs nor exits.</summary>
public abstract class BaseFSMState : BaseObject
{
    private FSMControll? mechine;

    public bool IsEnter { get; private set; }

    public virtual bool Controllable => Enabled && Owner.IsActiveSelf;

    protected Role CurrentRole => (Role)mechine!.Target!;

    public void Enter(FSMControll machine)
    {
        mechine = machine;
        if (!Controllable || IsEnter)
            return;

        IsEnter = true;
        OnEnter();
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

    public void ChangeState(BaseFSMState? state) => mechine?.ChangeState(state);

    public bool IsCurrentState(BaseFSMState? state) => mechine?.EqualsCurrentState(state) ?? false;

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnExit() { }
}
