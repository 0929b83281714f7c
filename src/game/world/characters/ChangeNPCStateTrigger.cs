namespace Tarnhollow.World;

/// <summary>A trigger that puts a character in a state, and hears when that state reports its end.</summary>
public sealed class ChangeNPCStateTrigger : TriggerObject
{
    public NPCObject? npcTarget;
    public int newIndex;
    public bool justUnlock;

    /// <summary>Enter the state anew even when it is the current one.</summary>
    public bool forceEnter;

    public CallbackList onStateFinish = new();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (npcTarget == null)
            return;

        npcTarget.OnStateFinished -= OnStateFinished;
        npcTarget.OnStateFinished += OnStateFinished;
        if (forceEnter)
            npcTarget.Exit();
        npcTarget.ChangeState(newIndex, justUnlock);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        npcTarget?.OnStateFinished -= OnStateFinished;
    }

    private void OnStateFinished(int index)
    {
        if (index == newIndex)
            onStateFinish.Run();
    }
}
