namespace Tarnhollow.World;

/// <summary>Plays out what a puzzle that was just solved leads to, with the player's controls held meanwhile.</summary>
public sealed class NPCOperationAction : BaseNPCAction, IFocus
{
    public ActionClipList? unlockAction;
    public TriggerObject[] nextAction = [];

    public FocusManager.FocusType FocusType => FocusManager.FocusType.npcAction;

    protected override void OnEnter()
    {
        if (!EnterProperty.justUnlock || unlockAction is null)
        {
            Finish();
            return;
        }

        unlockAction.finishHandle += Finish;
        FocusManager.EnterFocus(this);
        PlayUnlockAction();
    }

    protected override void OnExit() => LetGo();

    protected override void OnTeardown()
    {
        base.OnTeardown();
        LetGo();
    }

    // The puzzle may be solved during a clip of the hero's, who would drop the list's first one.
    private void PlayUnlockAction()
    {
        if (Hero.IsBusy)
            CallLater(nameof(PlayUnlockAction), 0);
        else
            unlockAction?.Play();
    }

    private void LetGo()
    {
        CancelCall(nameof(PlayUnlockAction));
        unlockAction?.finishHandle -= Finish;
        FocusManager.ExitFocus(this);
    }

    private void Finish()
    {
        LetGo();
        ArboTool.TurnTriggers(nextAction, true);
    }
}
