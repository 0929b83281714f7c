/*
 * Moves the innkeeper between states when the bell is rung or a prop fails. The answer to the bell
 * depends on the state he is in, and a failed prop leads to state 9 from whatever state that is.
 */
namespace Tarnhollow.Levels;

/// <summary>The innkeeper behind the bell.</summary>
public sealed class ManControlL40 : BaseObject
{
    public PropArea propArea = null!;
    public NPCObject manNpc = null!;

    private const int AsleepState = 0, AwakeState = 1, RungAsleepState = 2, RefusingState = 9, RungAwakeState = 13;

    /// <summary>
    /// Outside states 0 and 1 the bell changes nothing, so ringing again in state 2 or 13 does not
    /// restart it.
    /// </summary>
    public void TouchBell()
    {
        if (manNpc.CurrentIndex == AwakeState)
            manNpc.ChangeState(RungAwakeState);
        else if (manNpc.CurrentIndex == AsleepState)
            manNpc.ChangeState(RungAsleepState);
    }

    protected override void OnStart()
    {
        base.OnStart();
        propArea.usedFailHandle += UseFailHandle;
    }

    private void UseFailHandle(PropId prop) => manNpc.ChangeState(RefusingState);
}
