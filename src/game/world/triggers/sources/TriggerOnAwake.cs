namespace Tarnhollow.World;

/// <summary>Turns triggers on when its object wakes, provided that the game has booted.</summary>
public sealed class TriggerOnAwake : BaseObject
{
    public TriggerObject[] triggers = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ArboManager.IsReady)
            ArboTool.TurnTriggers(triggers, true);
    }
}
