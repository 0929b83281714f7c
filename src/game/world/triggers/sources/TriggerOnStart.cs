namespace Tarnhollow.World;

/// <summary>Turns triggers on before its object's first frame.</summary>
public sealed class TriggerOnStart : BaseObject
{
    public TriggerObject[] triggers = [];

    protected override void OnStart()
    {
        base.OnStart();
        ArboTool.TurnTriggers(triggers, true);
    }
}
