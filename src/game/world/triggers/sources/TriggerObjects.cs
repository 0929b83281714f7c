namespace Tarnhollow.World;

/// <summary>Triggers that are turned on together, or off.</summary>
public sealed class TriggerObjects
{
    public TriggerObject[] triggers = [];
    public bool isOn = true;

    public void Excute() => ArboTool.TurnTriggers(triggers, isOn);
}
