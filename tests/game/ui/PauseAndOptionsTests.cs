/*
 * Exercises the pause and options windows, the corner buttons and the credits card through keys
 * and pointer alone, then looks at the list of open windows, the focus and the stored settings.
 * The private helpers wait 0.4 seconds after each input so that one window's effects end before
 * the next input. Where a test is about input that comes during a transition, it uses Host
 * directly and skips that wait.
 */
namespace Tarnhollow.Tests;

public class PauseAndOptionsTests : BootedGame
{
    public PauseAndOptionsTests() : base(boot: false) => Boot("1");

    [Fact]
    public void KeysAloneSetVolumesAndLanguageThatOutlastARestart()
    {
        UserData.CurrentLanguage = LanguageId.Italian;
        ArboTool.musicVolume = 0.95f;
        // Two presses to the right from 0.95 must stop the music at 1, as checked after the
        // restart.
        Press(Key.P, Key.Down, Key.Down, Key.Space, Key.Right, Key.Right, Key.Down, Key.Left, Key.Down, Key.Space);
        Assert.Equal("简体中文", Find("language/name").Require<Label>().Text);

        // From Simplified Chinese, Left reaches the other arrow and two presses of Space step back
        // past Italian to Portuguese.
        Press(Key.Left, Key.Space, Key.Space, Key.Escape);
        Assert.Equal([ScreenName.Pause], GUIControl.CurrentWindowList);

        Press(Key.Down, Key.Space);
        WaitForLevel(ArboManager.MenuLevel);
        Restart();
        Assert.Equal(LanguageId.Portuguese, UserData.CurrentLanguage);
        Assert.Equal(1, ArboTool.musicVolume);
        Assert.Equal(0.5f, UITools.soundVolume, 0.001f);
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Escape)]
    public void TheKeyThatPausesAlsoResumes(Key key)
    {
        Press(key);
        Assert.Equal([ScreenName.Pause], GUIControl.CurrentWindowList);

        Press(key);
        Assert.Empty(GUIControl.CurrentWindowList);
    }

    /// <summary>The fade out to the title takes about a second, and a pause pressed in it used to stay there.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(60)]
    public void APausePressedOnTheWayToTheTitleGoesWithTheLevel(int framesLater)
    {
        Press(Key.P);
        Click("leave");
        // The three cases put the second press right at the start of the fade, within it and late
        // in it.
        Host.Step(framesLater);
        Host.Press(Key.P);
        WaitForLevel(ArboManager.MenuLevel);
        // A pause that had survived the change of level would have had time to show by now.
        Host.Wait(1);
        Assert.Empty(GUIControl.CurrentWindowList);
    }

    /// <summary>The captions take no keys, and must not fight the talk for them.</summary>
    [Theory]
    [InlineData(ScreenName.Pause, true)]
    [InlineData(ScreenName.GameTextTitle, false)]
    public void ATalkThatStartsUnderAWindowLeavesItTheKeysIfItTakesAny(ScreenName window, bool takesKeys)
    {
        GUIControl.OpenWindow(window);
        Host.Wait(0.4f);
        var talk = Spawn("BaseFocusObject: { focusType: dialog }").Require<BaseFocusObject>();
        talk.EnterFocus();
        // A window that takes keys keeps the focus from the talk; under the captions the talk gets
        // it at once.
        Assert.Equal(takesKeys, !FocusManager.IsCurrentFocus(talk));
        if (!takesKeys)
            return;

        // Closing the pause must hand the focus on to the talk that has been waiting beneath it.
        Press(Key.Escape);
        Assert.Empty(GUIControl.CurrentWindowList);
        Assert.True(FocusManager.IsCurrentFocus(talk));
    }

    [Fact]
    public void TheMouseAloneDragsASliderAndLeavesByTheBackdrop()
    {
        ClickAndWait("top-left/pause", "options", "language/right");
        var slider = PlaceOnScreen(Find("sound/slider"));
        // Dragging to the screen's left edge goes past the slider's end, so the value has to stop
        // at 0 exactly.
        Host.Drag(slider, slider with { X = 0 });
        Assert.Equal(0, UITools.soundVolume);
        Assert.Equal(LanguageId.ChineseTraditional, UserData.CurrentLanguage);

        // This point lies outside the card, and one click there closes the options only, not the
        // pause below.
        Host.Click(new(20, 500));
        Host.Wait(0.5f);
        Assert.Equal([ScreenName.Pause], GUIControl.CurrentWindowList);

        ClickAndWait("resume");
        Assert.Empty(GUIControl.CurrentWindowList);
    }

    [Fact]
    public void AHiddenCornerIsBackWhenThePageNextShows()
    {
        Arbo.ShowTopRight(false);
        Host.Wait(0.1f);
        // The corners were hidden and never shown again by the test, so leaving the level and
        // coming back has to restore them.
        GoToLevel(ArboManager.MenuLevel);
        GoToLevel("1");

        Assert.Equal(1, Find("corners").Require<Widget>().Alpha);
    }

    [Fact]
    public void TheCreditsShowTheirLinesOnceOpenAndCloseOnlyFromOutside()
    {
        GoToLevel(ArboManager.MenuLevel);
        var credits = Find("credits-card").Require<PopUpGame>();
        var lines = credits.Target.Require<CreditWindow>().gameContent;
        credits.ShowGame();
        Assert.False(lines.IsActive);

        Host.Wait(0.5f);
        // The open card covers the title's buttons, so this click must open no window and leave
        // the card as it is.
        Click("options");
        Assert.Empty(GUIControl.CurrentWindowList);
        Assert.True(lines.IsActive);

        Host.Click(new(20, 500));
        Assert.False(credits.IsOpened);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Press(key);
            Host.Wait(0.4f);
        }
    }

    private void ClickAndWait(params string[] paths)
    {
        foreach (string path in paths)
        {
            Click(path);
            Host.Wait(0.4f);
        }
    }
}
