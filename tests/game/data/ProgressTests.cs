/*
 * Checks the player's progress: unlocked games, props, the study's code, achievements and what a
 * new game erases. The tests go through the static UserData and the shared AchievementManager,
 * which keep their values in DataManager. Events are collected in lists, so a missing, extra or
 * misplaced announcement fails the comparison.
 */
namespace Tarnhollow.Tests;

public sealed class ProgressTests : FreshRun
{
    private static AchievementManager Awards => AchievementManager.GetInstance();

    [Fact]
    public void OnlyRealChangesAreAnnounced()
    {
        List<string> heard = [];
        // Asking for the state inside the handler shows that it is already updated when the event
        // is raised.
        UserData.On_UnlockGame += id => heard.Add($"{id} {UserData.GameIsUnLock(id)}");
        UserData.On_PropChanged += (prop, old, count) => heard.Add($"{prop} {old}>{count}");

        UserData.UnlockGame(GameId.GAME_NONE);
        UserData.UnlockGame(GameId.gun_Used);
        UserData.UnlockGame(GameId.gun_Used);
        UserData.UnlockGame(GameId.gun_Used, false);
        UserData.AddProp(PropId.PROP_NONE);
        // A count does not fall below zero: -5 on an empty slot changes nothing, so the next
        // addition reports 0>1, and deleting 3 of 1 reports 1>0.
        UserData.SetProp(PropId.gun_C1, -5);
        UserData.AddProp(PropId.gun_C1);
        UserData.DeleteProp(PropId.gun_C1, 3);

        Assert.Equal(["gun_Used True", "gun_Used False", "gun_C1 0>1", "gun_C1 1>0"], heard);
        Assert.True(UserData.HadProp(PropId.gun_C1));
    }

    [Fact]
    public void TheBagHoldsTheChaptersPropsAndTheRunes()
    {
        foreach (var prop in new[] { PropId.Runes_C0, PropId.Key_C2, PropId.gun_C1 })
            UserData.AddProp(prop);

        // Key_C2 belongs to another chapter and is left out, while the runes are listed in chapter
        // 1 too, after its own props although they were added first.
        Assert.Equal([PropId.gun_C1, PropId.Runes_C0], UserData.GetPropList(true, 1));
    }

    [Fact]
    public void ANewGameForgetsAllProgressButKeepsSettingsAndAwards()
    {
        SaveDataForFile store = new("", Host.DataFolder);
        // A file store is put in so that its whole JSON can be compared, which would reveal any
        // leftover key.
        DataManager.Default = store;
        DataManager.SetData("Music", 0.5f);
        Awards.UnlockAchievement(AchievementId.ChaseChicken);
        UserData.UnlockGame(GameId.gun_Used);
        UserData.NPCAnimationPlayed(GameId.gun_Used);
        UserData.AnimationPlayed(AnimationId.gun_Used);
        UserData.AddProp(PropId.gun_C1);
        UserData.SetChapterTitleShowed(2);
        UserData.CreateNumAnswerL49();
        UserData.CurrentLevel = "12";
        UserData.HasGameData = true;

        UserData.DeleteGameData();

        Assert.Equal("""{"Music":"0.5","Achievement_ChaseChicken":"100","HasData":"0"}""", store.JsonData);
        // The prop must be gone from UserData as well as from the stored text.
        Assert.False(UserData.HasProp(PropId.gun_C1));
    }

    [Fact]
    public void TheStudysCodeIsDrawnOnceUnlessTheStoredOneIsImpossible()
    {
        var code = UserData.GetNumAnswerL49();
        Assert.Equal(code, UserData.GetNumAnswerL49());

        // 9 is not among the permitted digits, so the stored code is rejected and a new one drawn.
        UserData.SetExtraData(ExtraKey.NumKeyC_L49, 9);
        Assert.All(UserData.GetNumAnswerL49(), digit => Assert.True(digit is 1 or 2 or 4 or 5 or 8));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(100)]
    public void ACountedAwardCompletesOnTheLastCountAndOnlyOnce(int total)
    {
        List<int> completedAt = [];
        int count = 0;
        AchievementManager.On_AchievementCompleteHandle += _ => completedAt.Add(count);

        // Reports two counts more than needed. With 7 steps the share of 100 is not whole, yet the
        // award must complete at the seventh, neither earlier nor later.
        while (++count <= total + 2)
            Awards.ReportProgressByCount(AchievementId.ChaseChicken, 1, total, isAdd: true);
        // A lower absolute value must not take back a finished award, nor may cleaning the cache
        // lose it.
        Awards.ReportProgress(AchievementId.ChaseChicken, 10, isAdd: false);
        Awards.CleanCache();

        Assert.Equal([total], completedAt);
        Assert.Equal(100, Awards.GetAchieveProgress(AchievementId.ChaseChicken));
    }
}
