namespace Tarnhollow.World;

/// <summary>Counts its turn-ons towards an award, and reports them in batches.</summary>
public sealed class AchieveCountTrigger : TriggerObject
{
    public AchievementId achievementId;
    public int countPerOnce = 1;

    /// <summary>The count that earns the award.</summary>
    public int maxCount = 100;

    /// <summary>The size of a batch.</summary>
    public int reportLimitCount = 1;

    private int cacheCount;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        cacheCount += countPerOnce;
        if (cacheCount < reportLimitCount)
            return;

        AchievementManager.GetInstance().ReportProgressByCount(achievementId, cacheCount, maxCount, isAdd: true);
        cacheCount = 0;
    }
}
