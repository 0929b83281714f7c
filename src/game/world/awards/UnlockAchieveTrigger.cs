/*
 * Turning this trigger on unlocks its award through AchievementManager, once the base class has
 * handled the turn-on.
 */
namespace Tarnhollow.World;

/// <summary>Grants an award when turned on.</summary>
public sealed class UnlockAchieveTrigger : TriggerObject
{
    public AchievementId achievementId;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        AchievementManager.GetInstance().UnlockAchievement(achievementId);
    }
}
