/*
 * Rides the lift of the achievement hall by mouse and by pad, leaves it in several ways, and
 * checks the award cards. Boot is put off so that each test can choose its first level or change
 * the save before the hall loads. The properties look their objects up again at each use, because
 * the tests move between levels.
 */
namespace Tarnhollow.Tests;

public class HallTests() : BootedGame(boot: false)
{
    private const float RideSeconds = 2;

    /// <summary>
    /// The lift stands still and the tower moves down 10.8 units a floor, so a height of -32.4 is
    /// floor 3.
    /// </summary>
    private static int Floor => (int)MathF.Round(-Find("tower").LocalPosition.Y / 10.8f);

    private static (bool Up, bool Down) Buttons => (Hall.upBtnObj.IsActive, Hall.downBtnObj.IsActive);

    private static LevelAchievement Hall => Find("LevelObject").Require<LevelAchievement>();

    private static AchievementItem[] Awards => Find("tower").GetAllBelow<AchievementItem>();

    [Fact]
    public void TheBusLeadsToTheHallWhoseLiftServesEveryFloorByMouse()
    {
        Boot();
        Click("menu/hall");
        WaitForLevel(Config.ACHIEVEMENT_LEVEL);
        Assert.Equal((true, false), Buttons);
        float liftHeight = Find("lift").Position.Y;

        for (int floor = 1; floor <= 4; floor++)
        {
            Click(Hall.upBtnObj);
            // Both buttons are hidden during a ride and come back on arrival; the up button stays
            // away on floor 4.
            Assert.Equal((false, false), Buttons);
            Host.Wait(RideSeconds);
            Assert.Equal((floor, (floor < 4, true)), (Floor, Buttons));
            Assert.Equal(liftHeight, Find("lift").Position.Y, 0.01f);
        }

        Click(Hall.downBtnObj);
        Host.Wait(RideSeconds);
        Assert.Equal(3, Floor);

        Click("way-back/back");
        WaitForLevel(Config.MENU_LEVEL);
        // A visit to the hall must not be stored as the player's current level.
        Assert.NotEqual(Config.ACHIEVEMENT_LEVEL, UserData.CurrentLevel);
    }

    [Fact]
    public void APadRidesOneFloorAtATimePausesAndLeaves()
    {
        Boot(Config.ACHIEVEMENT_LEVEL);
        Host.PlugPad();
        var (up, down) = (PadControl.DPadUp, PadControl.DPadDown);
        // The presses come 0.2 seconds apart, well within the time allowed for one ride, and begin
        // with a down at the lowest floor. The tower must rest at floor 1.
        foreach (var button in new[] { down, up, up, down })
        {
            Host.Press(button);
            Host.Wait(0.2f);
        }

        Host.Wait(RideSeconds);
        Assert.Equal(1, Floor);

        Host.Press(PadControl.Select);
        Host.Wait(1);
        Assert.NotEmpty(GUIControl.CurrentWindowList);
        // With the pause window open, East closes only the window; the next East leaves the hall.
        Host.Press(PadControl.East);
        Host.Wait(1);
        Assert.Equal(Config.ACHIEVEMENT_LEVEL, LevelControl.CurrentLevel);

        Host.Press(PadControl.East);
        WaitForLevel(Config.MENU_LEVEL);
    }

    [Fact]
    public void EscapeLeavesWithoutPausing()
    {
        Boot(Config.ACHIEVEMENT_LEVEL);
        Host.Press(Key.Escape);
        Assert.Empty(GUIControl.CurrentWindowList);
        WaitForLevel(Config.MENU_LEVEL);
    }

    [Fact]
    public void EveryAwardHasACardThatFitsEveryLanguageAndOnlyEarnedOnesAreStamped()
    {
        Boot();
        // The award is earned before the hall loads, so its card is built with the stamp.
        AchievementManager.GetInstance().UnlockAchievement(AchievementId.ChaseChicken);
        GoToLevel(Config.ACHIEVEMENT_LEVEL);

        // The first enum value is no award. Sorting frees the check from the order of the cards in
        // the tower, while a missing or doubled card still fails it.
        Assert.Equal(Enum.GetValues<AchievementId>().Skip(1), Awards.Select(award => award.achievementId).Order());
        Assert.Equal(AchievementId.ChaseChicken, Awards.Single(award => award.iconRender.Owner.IsActive).achievementId);

        List<string> cramped = [];
        foreach (var language in Enum.GetValues<LanguageId>().Skip(1))
        {
            ConfigManager.ChangeLanguage(language);
            // A label is cramped if it overflows or is shrunk too far: size 40 shrunk to 0.7 gives
            // 28, which is under the limit.
            cramped.AddRange(Find("tower").GetAllBelow<Label>()
                .Where(label => label.Overflows || label.FontSize * label.ShrunkTo < 29.9f)
                .Select(label => label.Text));
        }

        Assert.Empty(cramped);
    }
}
