namespace Tarnhollow.World;

/// <summary>An area that runs callbacks as the hero enters, stays and leaves.</summary>
public class TriggerAreaExtra : BaseTriggerArea
{
    public CallbackList enterHandles = new();
    public CallbackList exitHandles = new();
    public CallbackList stayHandles = new();

    protected override void OnEnterTrigger() => enterHandles.Run();

    protected override void OnStayTrigger() => stayHandles.Run();

    protected override void OnExitTrigger() => exitHandles.Run();
}
