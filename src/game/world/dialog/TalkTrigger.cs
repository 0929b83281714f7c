namespace Tarnhollow.World;

/// <summary>A trigger that has a speaker talk, and turns itself off when the player has read it all.</summary>
public sealed class TalkTrigger : TriggerObject
{
    public DialogTrigger dialogTrigger = null!;
    public int dialogStep;
    public CallbackList talkFinishHandle = new();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        dialogTrigger.talkFinishHandle -= OnTalkFinished;
        dialogTrigger.talkFinishHandle += OnTalkFinished;
        dialogTrigger.TalkContinue(dialogStep);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        dialogTrigger.talkFinishHandle -= OnTalkFinished;
    }

    private void OnTalkFinished()
    {
        TurnOff();
        talkFinishHandle.Run();
    }
}
