namespace Tarnhollow.World;

/// <summary>Turns triggers on as a puzzle is solved, on later visits, or both.</summary>
public sealed class PlayAnimTrigger : AnimTrigger
{
    public TriggerObject[] triggers = [];
    public TriggerType triggerType = TriggerType.both;

    public enum TriggerType { onlyFirstTime, exceptFirstTime, both }

    public void DoTrigger() => ArboTool.TurnTriggers(triggers, true);

    protected override void OnAwake()
    {
        base.OnAwake();
        MakeRepeatable();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (triggerType != (isFirstTime ? TriggerType.exceptFirstTime : TriggerType.onlyFirstTime))
            DoTrigger();
    }
}
