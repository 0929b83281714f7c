namespace Tarnhollow.World;

/// <summary>Turns triggers on as the hero steps up to a hotspot, before he acts on it.</summary>
public sealed class HumanArea : BaseObject
{
    public ControlArea controlArea = null!;
    public TriggerObject[] triggers = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        controlArea.enterHandles.Add(() => ArboTool.TurnTriggers(triggers, true));
    }
}
