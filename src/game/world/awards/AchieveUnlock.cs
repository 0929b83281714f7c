namespace Tarnhollow.World;

/// <summary>Grants an award as soon as a set of puzzles is solved.</summary>
public sealed class AchieveUnlock : UnlockCheck
{
    public AchievementId achieveId;

    public override void Unlock()
    {
        base.Unlock();
        AchievementManager.GetInstance().UnlockAchievement(achieveId);
    }
}
