namespace Tarnhollow.World;

/// <summary>An award's place in the hall: its stamp, its texts and how far the player has come.</summary>
public sealed class AchievementItem : BaseObject
{
    public SpriteRenderer iconRender = null!;
    public SceneLabel titleLabel = null!;
    public SceneLabel descLabel = null!;

    /// <summary>Shown once the award is earned.</summary>
    public SceneObject finishItem = null!;

    public SceneLabel? percentLabel;
    public AchievementId achievementId;
    public bool isPercent;

    protected override void OnActivate()
    {
        base.OnActivate();
        if (!ArboManager.Inited)
            return;

        var award = ConfigManager.GetAchievementConfig(achievementId);
        var awards = AchievementManager.GetInstance();
        finishItem.SetActive(awards.IsFinish(achievementId));
        iconRender.Sprite = ConfigManager.GetAchievementIcon(award.icon);
        titleLabel.Follow(award.title);
        descLabel.Follow(award.desc);
        percentLabel?.Owner.SetActive(isPercent);
        if (isPercent)
            percentLabel?.ChangeText(FormattableString.Invariant($"{awards.GetAchieveProgress(achievementId):G7}%"));
    }
}
