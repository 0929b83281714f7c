namespace Tarnhollow.World;

/// <summary>A trigger that plays a list of clips, with an area switched off meanwhile.</summary>
public sealed class ActionArea : TriggerObject
{
    public BaseTriggerArea triggerArea = null!;
    public ActionClipList? action;

    public void SetValid(bool valid) => triggerArea.SetValid(valid);

    public void ActionFinish() => SetValid(true);

    protected override void OnActivate()
    {
        base.OnActivate();
        action?.finishHandle += ActionFinish;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        action?.finishHandle -= ActionFinish;
    }

    protected override void TurnOnHandle()
    {
        // A busy hero would drop the list's first clip.
        if (PutOff(Hero.IsBusy))
            return;

        base.TurnOnHandle();
        SetValid(false);
        if (action is null)
            ActionFinish();
        else
            action.Play();
    }
}
