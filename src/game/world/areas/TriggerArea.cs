namespace Tarnhollow.World;

/// <summary>An area that turns triggers as the hero enters, stays and leaves.</summary>
public sealed class TriggerArea : BaseTriggerArea
{
    public TriggerObjects enterTriggers = new();
    public TriggerObjects exitTriggers = new();
    public TriggerObjects stayTriggers = new();

    protected override void OnEnterTrigger() => enterTriggers.Excute();

    protected override void OnStayTrigger() => stayTriggers.Excute();

    protected override void OnExitTrigger() => exitTriggers.Excute();
}
