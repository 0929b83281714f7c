/*
 * Turns its triggers on at entry; at exit it runs exitEvent first, and only then turns them off if
 * offTriggersWhenExit is set.
 */
namespace Tarnhollow.World;

/// <summary>Turns triggers on as its state begins.</summary>
public sealed class NPCTriggerAction : BaseNPCAction
{
    public TriggerObject[] triggers = [];
    public bool offTriggersWhenExit;
    public CallbackList exitEvent = new();

    protected override void OnEnter() => ArboTool.TurnTriggers(triggers, true);

    protected override void OnExit()
    {
        exitEvent.Run();
        if (offTriggersWhenExit)
            ArboTool.TurnTriggers(triggers, false);
    }
}
