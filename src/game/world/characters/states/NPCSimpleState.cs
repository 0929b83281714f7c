namespace Tarnhollow.World;

/// <summary>A state that runs a list of actions, and that a touch may turn into a talk.</summary>
public sealed class NPCSimpleState : BaseNPCState
{
    public List<BaseNPCAction> actions = [];

    /// <summary>The state that a touch changes to; -1 for none.</summary>
    public int talkStateIndex = -1;

    public CallbackList touchEvent = new();

    public override bool HasAction => touchEvent.Count > 0 || talkStateIndex >= 0;

    protected override void OnEnter() => DoEnterFSMs(actions);

    protected override void OnUpdate() => DoExcuteFSMs(actions);

    protected override void OnFixedUpdate() => DoFixedExcuteFSMs(actions);

    protected override void OnExit() => DoExitFSMs(actions);

    protected override void OnTouchNPCHandle()
    {
        if (talkStateIndex >= 0)
            CurrentNPC!.ChangeState(talkStateIndex);
        touchEvent.Run();
    }
}
