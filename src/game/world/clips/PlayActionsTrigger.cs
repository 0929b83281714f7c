namespace Tarnhollow.World;

/// <summary>A trigger that plays a list of clips, and turns itself off when the list ends.</summary>
public sealed class PlayActionsTrigger : TriggerObject
{
    public ActionClipList? action;
    public bool triggerOnlyHeroCanControl;
    public CallbackList onHandles = new();
    public CallbackList finishHandle = new();

    public void Test() => TurnOnHandle();

    public void ActionFinish()
    {
        TurnOff();
        finishHandle.Run();
    }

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
        // A hero in the middle of another clip would drop the list's first, and the list would never end. Whatever
        // started it, an arrival, a flag or a timer, it waits for him.
        if (PutOff(triggerOnlyHeroCanControl ? !Arbo.ControlEnable : Hero.IsBusy))
            return;

        base.TurnOnHandle();
        if (action is not { TotalCount: > 0 })
        {
            ActionFinish();
            return;
        }

        onHandles.Run();
        action.Play();
    }
}
