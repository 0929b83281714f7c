namespace Tarnhollow.World;

/// <summary>Passes its turning on and off to other triggers, as it is or reversed.</summary>
public sealed class PlayTriggers : TriggerObject
{
    public TriggerObject[] triggers = [];
    public bool reverse;

    public void Test() => TurnOnHandle();

    protected override void OnAwake()
    {
        base.OnAwake();
        MakeRepeatable();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        ArboTool.TurnTriggers(triggers, !reverse);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        ArboTool.TurnTriggers(triggers, reverse);
    }
}
