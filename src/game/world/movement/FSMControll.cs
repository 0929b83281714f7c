/*
 * Routes Enter, Exit and each swap through ChangeState, which exits the old state before it enters
 * the new one; the two execute methods then pass ticks to whichever state is current.
 */
namespace Tarnhollow.World;

/// <summary>An actor's movement machine: at most one state is current, and the actor drives it.</summary>
public sealed class FSMControll : Component
{
    public BaseFSMState? firstState;

    public Actor? Target { get; set; }

    public BaseFSMState? CurrentState { get; private set; }

    public bool EqualsCurrentState(BaseFSMState? state) => state is not null && CurrentState == state;

    public void ChangeState(BaseFSMState? state)
    {
        // While disabled, a change is dropped rather than queued, and that includes Exit, so the
        // current state stays.
        if (!Enabled || CurrentState == state)
            return;

        CurrentState?.Exit();
        CurrentState = state;
        state?.Enter(this);
    }

    public void Enter()
    {
        if (CurrentState is null)
            ChangeState(firstState);
    }

    public void Exit() => ChangeState(null);

    public void Excute()
    {
        if (Enabled)
            CurrentState?.Execute();
    }

    public void FixedExcute()
    {
        if (Enabled)
            CurrentState?.FixedExcute();
    }
}
