/*
 * Opens the protection's notices directly, without starting the system that would normally trigger
 * them, and checks their wording and what closing them leads to. The static import supplies both
 * Open and WarningType from the warning window. Each test sets the saved state first, opens a
 * window, waits half a second for it to settle and then presses its buttons. Quitting is only a
 * request on App, so it can be checked after the click.
 */
using static Tarnhollow.Minors.AntiAddictionWarningWindow;

namespace Tarnhollow.Tests;

public sealed class NoticeTests : BootedGame
{
    [Theory]
    [InlineData("2014-01-01", WarningType.limitPayOnce, "，8周岁以上未满16周岁的用户，单次充值金额不得超过50元人民币。")]
    [InlineData("2009-01-01", WarningType.limitPayMonth, "每月充值金额累计不得超过400元人民币。")]
    [InlineData("2020-01-01", WarningType.limitPayMonth, "，未满8周岁的用户不得提供游戏充值服务。")]
    [InlineData("2014-01-01", WarningType.underAgeWarning, "1.5小时，法定节假日累计不超过3小时。")]
    public void AWarningStatesThePlayersLimitsAndClosesHarmlessly(string birthday, WarningType type, string ending)
    {
        AntiSaveSystem.BirthDay = birthday;
        Open(type);
        Host.Wait(0.5f);
        // The ending depends on age as well as type: the same monthly warning names 400 yuan for
        // the player born in 2009 but refuses payment altogether to the one born in 2020.
        Assert.EndsWith(ending, Find("view/content").Require<Label>().Text);
        Assert.True(Find("protection-backdrop/shade").IsActive);

        Click("understood");
        Host.Wait(0.5f);
        Assert.Empty(GUIControl.CurrentWindowList);
        // The backdrop object itself outlives the window, so the check is that none of its
        // children is still active.
        Assert.Null(Scenes.Find("protection-backdrop")!.Children.FirstOrDefault(child => child.IsActive));
        Assert.False(App.QuitRequested);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("1990-01-01", false)]
    public void TheGeneralWarningLeadsTheUnregisteredToRegistration(string birthday, bool asked)
    {
        AntiSaveSystem.BirthDay = birthday;
        Open(WarningType.warning);
        Host.Wait(0.5f);
        Click("understood");
        Host.Wait(0.5f);
        // An empty birthday means that the player has not registered, and only then does closing
        // lead on to the registration window.
        Assert.Equal(asked, GUIControl.IsWindowShow(ScreenName.AntiAddictionRegister));
    }

    [Fact]
    public void ASecondWarningIsDroppedAndTheCurfewQuitsOnClosing()
    {
        Assert.True(Open(WarningType.limitTime));
        // Open returns false while another warning is up, and the first one keeps its own effect
        // on closing.
        Assert.False(Open(WarningType.guestWarning));
        Host.Wait(0.5f);
        Assert.False(App.QuitRequested);

        Click("understood");
        Assert.True(Host.WaitUntil(() => App.QuitRequested));
    }

    [Theory]
    [InlineData("agree", true)]
    [InlineData("disagree", false)]
    public void ConsentIsAskedUntilGivenAndRefusalQuits(string button, bool agreed)
    {
        AntiAddictionPrivacyWindow.Open();
        Host.Wait(0.5f);
        // Escape must not dismiss the question; the click on the policy link that follows would
        // fail if it did.
        Host.Press(Key.Escape);
        Click("policy");
        Assert.Equal("/Privacy/PrivacyPolicy_CN.html", Assert.Single(Host.OpenedAddresses).AbsolutePath);

        Click(button);
        AntiAddictionPrivacyWindow.Open();
        // Opening again after consent shows nothing, because the answer is remembered. After a
        // refusal the window is there again.
        Assert.Equal(!agreed, GUIControl.IsWindowShow(ScreenName.AntiAddictionPrivacy));
        Assert.Equal(!agreed, App.QuitRequested);
    }

    [Fact]
    public void AToastLingersAndThenRemovesItself()
    {
        AntiMessageBoard.ShowMessage("无网络连接", AntiMessageBoard.MessageBoardType.Error);
        var toast = AntiAddictionSystem.Instance.AntiUILayer.GetBelow<AntiMessageBoard>()!;
        var panel = toast.Owner.Require<Panel>();
        // The toast fades in from nothing, is fully visible after 2.4 seconds and has destroyed
        // itself by 3.2.
        Assert.Equal(0, panel.Alpha);
        Host.Wait(2.4f);
        Assert.Equal(1, panel.Alpha);
        Host.Wait(0.8f);
        Assert.True(toast.IsDestroyed);
    }
}
