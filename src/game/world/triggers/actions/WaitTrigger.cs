namespace Tarnhollow.World;

/// <summary>Turns triggers on after a wait, unless it is turned off first.</summary>
public sealed class WaitTrigger : TriggerObject
{
    public float delay = 1;
    public bool randomWait;
    public float delayMin = 1;
    public float delayMax = 2;
    public TriggerObject[] triggers = [];

    public void DoTrigger() => ArboTool.TurnTriggers(triggers, true);

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        CancelCall(nameof(DoTrigger));
        CallLater(nameof(DoTrigger), randomWait ? float.Lerp(delayMin, delayMax, Engine.Random.NextSingle()) : delay);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        CancelCall(nameof(DoTrigger));
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CancelCall(nameof(DoTrigger));
    }
}
