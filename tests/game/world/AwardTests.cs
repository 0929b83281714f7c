/*
 * Unlocks achievements directly or through a counting trigger, then reads the award board or the
 * stored progress. The board shows queued awards one after another, so the first test keeps pace
 * with it by waiting for each to hide.
 */
namespace Tarnhollow.Tests;

public sealed class AwardTests : BootedGame
{
    private static AchievementManager Awards => AchievementManager.GetInstance();

    private static AchieveBoard Board => Find("award-board").Require<AchieveBoard>();

    [Fact]
    public void AwardsEarnedTogetherAreAllShownInTurnWithTheirStampsAndTexts()
    {
        // Values come in ascending order, so the slice leaves out the lowest one.
        var ids = Enum.GetValues<AchievementId>()[1..];
        foreach (var id in ids)
            Awards.UnlockAchievement(id);

        foreach (var award in ids.Select(ConfigManager.GetAchievementConfig))
        {
            // Reads the board late in each showing, when the text is complete but the board has
            // not yet gone.
            Host.Wait(2.9f);
            Assert.NotNull(Board.iconTex.Sprite);
            Assert.Same(ConfigManager.GetAchievementIcon(award.icon), Board.iconTex.Sprite);
            Assert.NotEmpty(Board.descLabel.CurrentText);
            Assert.Equal(ConfigManager.GetDialogText(award.title), Board.titleLabel.CurrentText);
            Assert.True(Host.WaitUntil(() => !Board.IsShowed));
            Host.Wait(0.3f);
        }

        Assert.False(Board.Target.IsActive);
    }

    [Fact]
    public void ACountIsReportedInWholeBatches()
    {
        var counter = Find("after-login").Add<AchieveCountTrigger>();
        (counter.achievementId, counter.multiTurnOn) = (AchievementId.ChaseChicken, true);
        (counter.maxCount, counter.reportLimitCount) = (4, 2);
        // Progress moves only with every second count out of four: 1 gives 0, 2 gives 50, 3 still
        // 50 and 4 gives 100.
        foreach (float expected in (float[])[0, 50, 50, 100])
        {
            counter.TurnOn();
            Assert.Equal(expected, Awards.GetAchieveProgress(AchievementId.ChaseChicken));
        }
    }
}
