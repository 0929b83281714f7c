namespace Tarnhollow.Tests;

public sealed class BootTests : BootedGame
{
    [Fact]
    public void ProgressSurvivesARestartAndNothingElseDoes()
    {
        var solved = Enum.GetValues<GameId>()[5];
        var held = Enum.GetValues<PropId>()[5];
        Assert.Equal(ScreenName.GameMenu, GUIControl.currentScene);
        GoToLevel("1");
        UserData.UnlockGame(solved);
        UserData.SetProp(held, 1);
        Arbo.EnterStoryMode();

        Quit();
        Assert.False(Arbo.IsInStory);
        Assert.False(UserData.GameIsUnLock(solved));
        Boot();

        Assert.True(UserData.GameIsUnLock(solved));
        Assert.True(UserData.HasProp(held));
        Assert.Equal("1", UserData.CurrentLevel);
    }

    [Fact]
    public void AStartLevelReplacesTheTitleMenuOnlyOnce()
    {
        Restart("1");
        Assert.Equal(ScreenName.Game, GUIControl.currentScene);

        Arbo.GotoMainScene();
        WaitForLevel("Menu");
    }

    [Fact]
    public void ALevelChangeRaisesItsEventsInOrderAndDropsOtherRequests()
    {
        var manager = ArboManager.Current;
        List<string> heard = [];
        ArboManager.On_LevelLoadingHandle += level => heard.Add($"loading {level}");
        ArboManager.On_LevelExitHandle += () => heard.Add($"exit '{manager.CurrentLevel}'");
        ArboManager.On_LevelLoadedHandle += _ =>
        {
            heard.Add($"loaded {manager.CurrentLevel}");
            manager.GotoLevel("Menu");
        };

        manager.GotoLevelAsync("1");
        manager.GotoLevel("Menu");
        WaitForLevel("1");

        Assert.Equal(["loading 1", "exit ''", "loaded 1"], heard);
    }

    // What fails as a level arrives, in a page or in one who hears of it, is logged, and the game goes on: the level
    // fades in, and the next change is heard.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaultOnArrivalLeavesNeitherABlackScreenNorADeafLoader(bool inPage)
    {
        if (inPage)
        {
            ArboManager.Current.gameScene = ScreenName.Game;
            GUIControl.On_SceneChangeHandle += (_, shown) =>
            {
                if (shown == ScreenName.Game)
                    throw new InvalidOperationException("broken arrival");
            };
        }
        else
        {
            LevelControl.On_LevelChanged += () => throw new InvalidOperationException("broken arrival");
        }

        ArboManager.Current.LightToDark(0.1f);
        Host.Wait(0.2f);
        GoToLevel("1");
        Assert.Equal(0, Scenes.FindFirst<CameraFade>()!.panel.Alpha);

        GoToLevel("Menu");
        AssertLogged("broken arrival");
    }

    [Theory]
    [InlineData("nowhere")]
    [InlineData("")]
    public void AMissingLevelLeadsBackToTheTitleMenu(string level)
    {
        GoToLevel("1");

        ArboManager.Current.GotoLevelAsync(level);

        WaitForLevel("Menu");
        AssertLogged($"no scene 'Level{level}'");
        Assert.Equal("1", UserData.CurrentLevel);
    }

    [Fact]
    public void OnlyTheLastOfTwoMusicFadesCallsBack()
    {
        List<int> finished = [];
        ArboManager.Current.FadeBgmOut(0.2f, () => finished.Add(1));
        ArboManager.Current.FadeBgmOut(0.2f, () => finished.Add(2));
        Host.Wait(1);

        Assert.Equal([2], finished);
    }
}
