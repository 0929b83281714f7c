/*
 * Runs a dialog step and waits for two flags, one for the dialog and one for the talk animation.
 * They may be set in either order, and each handler that sets one calls HandBackWhenDone, which
 * acts once both are true. The dialog's events are held from OnEnter to OnExit.
 */
namespace Tarnhollow.World;

/// <summary>Speaks one dialog step with an animation for each line, and hands back when both are over.</summary>
public class NPCTalkState : BaseNPCState, IChecked
{
    public DialogTrigger dialogTrigger = null!;
    public int dialogStep;

    /// <summary>The state to return to; with -1, see <see cref="backToLastState"/>.</summary>
    public int backStateIndex;

    public bool backToLastState;
    public Skeleton skAnim = null!;

    /// <summary>By line; the last serves for all further lines.</summary>
    public string[] talkAnims = [];

    public string[] idleAnims = [];
    public bool keepMixOnTalk = true;
    public CallbackList talkFinishHandle = new();
    public CallbackList backHandle = new();

    /// <summary>
    /// True from the start, so that a talk without talkAnims waits for the dialog alone.
    /// </summary>
    private bool isTalkAnimFinish = true;
    private bool isTalkDialogFinish;
    private int lastStateIndex = -1;

    public override bool HasAction => false;

    public int GetDialogCount() => dialogTrigger.GetDialogCount(dialogStep);

    public DialogDataAsset.DialogStepData? GetDialogStepData() => dialogTrigger.GetDialogStepData(dialogStep);

    public IEnumerable<SettingFault> FindFaults() =>
        [.. skAnim.Lacks(nameof(talkAnims), talkAnims), .. skAnim.Lacks(nameof(idleAnims), idleAnims)];

    protected override void OnEnter()
    {
        isTalkDialogFinish = false;
        // ChangeState sets LastState before it calls Enter, so this is already the state just
        // left.
        lastStateIndex = CurrentNPC!.LastIndex;
        // Both handlers are added before TalkContinue, so that nothing raised during that call is
        // missed.
        dialogTrigger.onTalkHandle += OnLine;
        dialogTrigger.talkFinishHandle += OnDialogFinished;
        dialogTrigger.TalkContinue(dialogStep);
    }

    protected override void OnExit()
    {
        // Removed before CloseDialog, so that closing cannot count as the dialog's end.
        dialogTrigger.onTalkHandle -= OnLine;
        dialogTrigger.talkFinishHandle -= OnDialogFinished;
        dialogTrigger.CloseDialog();
    }

    private void OnLine(int line)
    {
        if (talkAnims.Length == 0)
            return;

        isTalkAnimFinish = false;
        if (!skAnim.PlayOnce(talkAnims[Math.Min(line, talkAnims.Length - 1)], keepMixOnTalk, OnTalkAnimFinished))
            OnTalkAnimFinished();
    }

    private void OnTalkAnimFinished()
    {
        isTalkAnimFinish = true;
        skAnim.LoopAnyOf(idleAnims);
        HandBackWhenDone();
    }

    private void OnDialogFinished()
    {
        isTalkDialogFinish = true;
        talkFinishHandle.Run();
        HandBackWhenDone();
    }

    private void HandBackWhenDone()
    {
        if (!isTalkAnimFinish || !isTalkDialogFinish)
            return;

        // A backStateIndex of 2 wins even with backToLastState set; -1 without it changes no
        // state, yet backHandle still runs.
        int index = backStateIndex < 0 && backToLastState ? lastStateIndex : backStateIndex;
        if (index >= 0)
            CurrentNPC!.ChangeState(index, justUnlock: true);
        backHandle.Run();
    }
}
