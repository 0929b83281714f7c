namespace Tarnhollow.World;

/// <summary>Turns one set of triggers on if all of its conditions are on, and another if not.</summary>
public sealed class TriggerByTriggers : TriggerObject
{
    public TriggerObject[] conditions = [];
    public TriggerObject[] beforeTriggers = [];
    public TriggerObject[] triggers = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        bool allOn = Array.TrueForAll(conditions, static condition => condition.IsTurnOn);
        ArboTool.TurnTriggers(allOn ? triggers : beforeTriggers, true);
    }
}
