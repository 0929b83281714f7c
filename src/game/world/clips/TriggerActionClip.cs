namespace Tarnhollow.World;

/// <summary>Turns triggers on, and lasts until something calls <see cref="Finished"/>.</summary>
public sealed class TriggerActionClip : ActionClip
{
    public TriggerObject[] triggers = [];

    public void Finished() => FinishAction();

    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        ArboTool.TurnTriggers(triggers, true);
    }
}
