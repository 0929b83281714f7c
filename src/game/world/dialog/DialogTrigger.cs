namespace Tarnhollow.World;

/// <summary>A speaker: each time it is asked to talk, it shows the next bubble of its current step.</summary>
public sealed class DialogTrigger : BaseObject
{
    /// <summary>What the bubble points at; by default the speaker's own object.</summary>
    public SceneObject? dialogAnchor;

    public DialogUI.Direction direction = DialogUI.Direction.LEFT_TOP;
    public bool overrideBottomDirection = true;
    public int dialogStep;
    public DialogDataAsset? dialogData;
    public List<DialogEventParam> dialogEvents = [];

    private int curIndex;

    /// <summary>Raised when the player has passed the last line of a bubble.</summary>
    public event Action? talkFinishHandle;

    /// <summary>Raised with the index of every line that is shown.</summary>
    public event Action<int>? onTalkHandle;

    public DialogDataAsset.DialogStepData? CurrentStepData => GetDialogStepData(dialogStep);

    public int DialogCount => CurrentStepData?.dialogDatas.Count ?? 0;

    public bool HasDialog => curIndex < DialogCount;

    public DialogDataAsset.DialogStepData? GetDialogStepData(int step) => dialogData?.GetStepData(step);

    /// <summary>The number of lines in all the bubbles of a step.</summary>
    public int GetDialogCount(int step) =>
        GetDialogStepData(step)?.dialogDatas.Sum(entry => DialogDataAsset.ExchangeDialogs(entry.dialogs).Length) ?? 0;

    public void TurnOn() => StartTalkAnim();

    public void StartTalkAnim()
    {
        if (!HasDialog)
            return;

        TalkBy(curIndex);
        if (++curIndex >= DialogCount)
            curIndex = CurrentStepData is { isLoop: false } ? Math.Max(DialogCount - 1, 0) : 0;
    }

    public void TalkBy(int index)
    {
        if (CurrentStepData?.dialogDatas.ElementAtOrDefault(index) is not { } entry)
            return;

        curIndex = index;
        Arbo.StopWalking();
        SendTriggerEvent(entry.startTrigger);
        DialogUI.instance.OrNull()?.ShowDialog(this, new()
        {
            position = ArboTool.WorldToUIPosition((dialogAnchor ?? Owner).Position),
            direction = direction,
            overrideBottomDirection = overrideBottomDirection,
            dialogs = DialogDataAsset.ExchangeDialogs(entry.dialogs),
            talkHandle = TalkHandle,
            finishHandle = () =>
            {
                SendTriggerEvent(entry.endTrigger);
                talkFinishHandle?.Invoke();
            },
        });
    }

    /// <summary>Talks on where it stopped, or from the start if the step is another one.</summary>
    public void TalkContinue(int step)
    {
        if (step != dialogStep)
            ChangeDialogStep(step);
        StartTalkAnim();
    }

    public void TalkByStep(int step)
    {
        ChangeDialogStep(step);
        StartTalkAnim();
    }

    public void TestTalk() => TalkByStep(0);

    public void ChangeDialogStep(int step) => (dialogStep, curIndex) = (step, 0);

    public void ResetDialogs() => curIndex = 0;

    public void SendTriggerEvent(string name)
    {
        foreach (var listener in dialogEvents.Where(listener => name != "" && listener.eventName == name))
            listener.eventHandler.Run();
    }

    /// <summary>Closes the bubble, unless it is another speaker's.</summary>
    public void CloseDialog() => DialogUI.instance.OrNull()?.CloseDialog(this, force: false);

    public void TalkHandle(int line) => onTalkHandle?.Invoke(line);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CloseDialog();
    }

    public sealed class DialogEventParam
    {
        public string eventName = "";
        public CallbackList eventHandler = new();
    }
}
