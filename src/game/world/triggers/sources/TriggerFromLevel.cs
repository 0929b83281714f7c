namespace Tarnhollow.World;

/// <summary>Starts a level in one of two ways, depending on whether the player came from a certain other.</summary>
public sealed class TriggerFromLevel : BaseObject
{
    public string fromLevel = "";
    public TriggerObject[] beforeTriggers = [];

    /// <summary>For a player who came from <see cref="fromLevel"/>.</summary>
    public TriggerObject[] afterTriggers = [];

    protected override void OnStart()
    {
        base.OnStart();
        if (LevelControl.instance.OrNull() is not { } levels)
            return;

        bool cameFromThere = fromLevel != "" && fromLevel == levels.LastLevel;
        ArboTool.TurnTriggers(cameFromThere ? afterTriggers : beforeTriggers, true);
    }
}
