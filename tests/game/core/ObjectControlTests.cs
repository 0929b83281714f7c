namespace Tarnhollow.Tests;

public sealed class ObjectControlTests : PersistentSceneRun
{
    public ObjectControlTests()
    {
        const string WithHero = "{ UIHero: {}, Skeleton: {} }";
        WriteLevel("Menu");
        WriteLevel("2", WithHero);
        WriteLevel("3");
        WriteLevel("Achievement", WithHero);
        WriteLevel("Story2", WithHero);
    }

    private static ObjectControl Control => ObjectControl.instance!;

    [Fact]
    public void PauseTogglesItsWindowAndClosesTheBagButNeitherItNorBackTouchesAnAlert()
    {
        Enter("2");
        Control.OnControllerPress(ButtonType.bag);
        Assert.True(Arbo.IsBagShow);

        Control.OnControllerPress(ButtonType.pause);
        Control.OnControllerPress(ButtonType.bag);
        Assert.Equal((ScreenName.Pause, false), (GUIControl.currentWindow, Arbo.IsBagShow));
        Assert.True(Control.blurEffect.Enabled);

        Control.OnControllerPress(ButtonType.pause);
        Assert.Equal((ScreenName.None, false), (GUIControl.currentWindow, Control.blurEffect.Enabled));

        GUIControl.OpenWindow(ScreenName.Alert);
        Control.OnControllerPress(ButtonType.pause);
        Control.OnControllerPress(ButtonType.back);
        Assert.Equal([ScreenName.Alert], GUIControl.CurrentWindowList);
    }

    [Fact]
    public void GameButtonsRestInTheMenuAndInAStory()
    {
        Enter("Menu");
        Control.DoGameButton(ButtonType.pause);
        Enter("2");
        Arbo.EnterStoryMode();
        Control.DoGameButton(ButtonType.pause);

        Assert.Empty(GUIControl.CurrentWindowList);
    }

    [Theory]
    [InlineData("2", true)]
    [InlineData("3", false)]
    [InlineData("Achievement", false)]
    [InlineData("Story2", false)]
    public void TheFloorTakesTapsOnlyWhereThePlayerHasAHero(string level, bool takesTaps)
    {
        Enter(level);
        Assert.Equal(takesTaps, Control.tapArea!.IsActive);
    }

    [Theory]
    [InlineData(false, ScreenName.Pause)]
    [InlineData(true, ScreenName.None)]
    public void ComingBackToTheWindowPausesUnlessTheGameIsLeftMeanwhile(bool leaves, ScreenName window)
    {
        Enter("2");
        App.SetFocus(false);
        App.SetFocus(true);
        if (leaves)
            Enter("Menu");
        Host.Wait(0.6f);

        Assert.Equal(window, GUIControl.currentWindow);
    }
}
