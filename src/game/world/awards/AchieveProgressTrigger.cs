namespace Tarnhollow.World;

/// <summary>Adds to an award's progress when turned on.</summary>
public sealed class AchieveProgressTrigger : TriggerObject
{
    public AchievementId achievementId;
    public float percent;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        AchievementManager.GetInstance().ReportProgress(achievementId, percent, isAdd: true);
    }
}
