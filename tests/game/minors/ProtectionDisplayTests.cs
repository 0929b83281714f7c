/*
 * Covers what the protection of minors puts on screen: the playing-time ribbon, the age badge and
 * the panel of the test scene. The fixture does not boot by itself, so that a test can change the
 * device or the saved player first, or open another scene. Display changes are given half a second
 * before they are checked.
 */
namespace Tarnhollow.Tests;

public sealed class ProtectionDisplayTests() : BootedGame(boot: false)
{
    [Fact]
    public void AMinorsTimeShowsOnTheMenuOnlyAndStaysOnScreen()
    {
        Boot();
        var display = Find("AntiTimeUI").Require<AntiTimeUI>();
        var ribbon = display.child.Require<Widget>();
        Assert.False(display.child.IsActive);

        AntiSaveSystem.BirthDay = "2014-03-01";
        AntiSaveSystem.PlaySeconds = 95 * 60;
        // The saved values were changed behind the display's back, so it is told to look at them
        // again.
        AntiAddictionSystem.Instance.TimeUIStateChange();
        Host.Wait(0.5f);
        Assert.Equal(1, ribbon.FinalAlpha);
        // 95 minutes played are not shown as 95: both numbers in the text are 90.
        Assert.Equal(string.Format(AntiSetting.Instance.playTimeText, 90, 90), display.contentText.Text);

        // Dropped 5 units from the left, the ribbon comes to rest with its left edge exactly on
        // the edge of the camera's view.
        Host.Drag(PlaceOnScreen(display.child), new(5, Screen.Height / 2));
        Host.Wait(0.5f);
        Assert.Equal(Camera.Showing(display.child)!.View.Min.X, ribbon.Bounds.Min.X, 0.01f);

        GoToLevel("1");
        Assert.Equal(0, ribbon.FinalAlpha);
        // An invisible ribbon must not catch clicks meant for the level beneath.
        Assert.False(ribbon.Pickable);
    }

    [Fact]
    public void TheAgeBadgeShowsInChineseAndOpensTheRating()
    {
        Host.Device = Host.Device with { AppIdentifier = "com.corvidgames.tarnhollow" };
        Boot();
        var badge = Find("age-tip").Require<AgeTip>().ageBtn;
        Assert.False(badge.IsActive);

        // The language changes while the menu is already showing, so the badge has to follow
        // without a restart.
        UserData.CurrentLanguage = LanguageId.Chinese;
        Host.Wait(0.5f);
        Click("badge/stamp");
        Host.Wait(0.5f);
        Assert.True(GUIControl.IsWindowShow(ScreenName.AgeTipWindow));

        Host.Press(Key.Escape);
        Host.Wait(0.5f);
        Assert.False(GUIControl.IsWindowShow(ScreenName.AgeTipWindow));
    }

    [Fact]
    public void TheTestPanelHidesUnderTheProtectionsWindowsAndRecordsAnAllowedPayment()
    {
        AntiSaveSystem.BirthDay = "2014-03-01";
        Game.Open("ProtectionTest");
        WaitForLevel(ArboManager.MenuLevel);
        Host.Wait(1.5f);
        var card = Find("test-panel").Find("card")!;
        Assert.True(GUIControl.IsWindowShow(ScreenName.AntiAddictionPrivacy));
        Assert.False(card.IsActive);

        Click("agree");
        // Consent is not enough to bring the card back while a warning covers it, so that window
        // is closed too.
        GUIControl.CloseWindow(ScreenName.AntiAddictionWarning);
        Host.Wait(0.5f);
        Assert.True(card.IsActive);

        Find("test-panel").Require<AntiAdictionExample>().ClickPay();
        Assert.Equal(600, AntiSaveSystem.PayAmount);
    }
}
