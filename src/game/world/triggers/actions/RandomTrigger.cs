namespace Tarnhollow.World;

/// <summary>Turns one of its triggers on, drawn at random.</summary>
public sealed class RandomTrigger : TriggerObject
{
    public TriggerObject?[] triggers = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (triggers.Length > 0)
            triggers[Engine.Random.Next(triggers.Length)].OrNull()?.TurnOn();
    }
}
