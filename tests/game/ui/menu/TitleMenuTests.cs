/*
 * Plays the title menu in the booted game by mouse and keyboard, from starting and continuing a
 * game to languages, credits, options and the exit question. Stored-game tests save a level and
 * restart first, so the menu finds the data as it comes up. Key sequences depend on the item
 * focused at the start and pause after each key.
 */
namespace Tarnhollow.Tests;

public class TitleMenuTests : BootedGame
{
    private static GameMenu Menu => Find("menu").Require<GameMenu>();

    [Fact]
    public void ANewPlayerCannotContinueAndRidesToTheStory()
    {
        Click("menu/continue");
        Assert.True(Menu.CanControl);

        Click("menu/new");
        Host.Wait(1);
        // The ride to the story has begun, so this click must open no window.
        Click("menu/options");
        Assert.Empty(GUIControl.CurrentWindowList);

        WaitForLevel(Config.Story1);
        Assert.True(UserData.HasGameData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoredGameContinuesAfterARestart(bool byMouse)
    {
        StoreGameAndRestart();
        if (byMouse)
            Click("menu/continue");
        else
            Press(Key.Down, Key.Space);

        WaitForLevel("1");
    }

    [Fact]
    public void ANewGameAsksFirstAndDeletesTheOldOneOnlyAfterTheRide()
    {
        StoreGameAndRestart();
        // Space on the first item asks whether to start anew and Escape declines, which must hand
        // control back.
        Press(Key.Space, Key.Escape);
        Assert.True(Menu.CanControl);

        Press(Key.Space, Key.Space);
        Assert.False(Menu.CanControl);
        // Confirming locks the menu, yet the old level stays stored until the story is reached.
        Assert.Equal("1", UserData.CurrentLevel);

        WaitForLevel(Config.Story1);
        Assert.NotEqual("1", UserData.CurrentLevel);
    }

    [Theory]
    [InlineData(LanguageId.German, Key.Down)]
    [InlineData(LanguageId.ChineseTraditional, Key.Up)]
    [InlineData(LanguageId.English, Key.Up, Key.Down)]
    [InlineData(LanguageId.Chinese, Key.Down, Key.Left)]
    [InlineData(LanguageId.German, Key.Left, Key.Right, Key.Down)]
    public void KeysWalkTheLanguageList(LanguageId expected, params Key[] keys)
    {
        // Up and Space open the list from the signpost, the given keys move within it, and the
        // last Space picks the entry.
        Press([Key.Up, Key.Space, .. keys, Key.Space]);

        Assert.Equal(expected, UserData.CurrentLanguage);
    }

    [Fact]
    public void OnlyAClickInTheOpenListChangesTheLanguageAndItIsKept()
    {
        // The list is still closed here, so the click must not count. Afterwards it is opened, an
        // entry is merely hovered, and the board is clicked again to close it without a choice.
        Click("list/de");
        Click("language/board");
        Host.MoveMouse(PlaceOnScreen(Find("list/fr")));
        Host.Wait(0.5f);
        Click("language/board");
        Assert.Equal(LanguageId.English, UserData.CurrentLanguage);

        Click("language/board");
        Click("list/ru");
        Assert.Equal("Новая игра", Find("new/caption").Require<TextMesh>().Text);

        Restart();
        Assert.Equal(LanguageId.Russian, UserData.CurrentLanguage);
    }

    [Fact]
    public void KeysReturnToTheSignpostFromTheCreditsTheOptionsAndTheExitQuestion()
    {
        Press(Key.Down, Key.Down, Key.Down, Key.Space);
        Assert.NotNull(PopUpGame.CurrentGame);

        Press(Key.Escape, Key.Down, Key.Space);
        Assert.Equal([ScreenName.Option], GUIControl.CurrentWindowList);

        Press(Key.Escape, Key.Escape);
        Assert.Equal([ScreenName.Alert], GUIControl.CurrentWindowList);

        Press(Key.Escape);
        Assert.True(Menu.CanControl);
        Assert.True(Find("menu/options").Require<GameMenuBtn>().IsHover);
    }

    private void StoreGameAndRestart()
    {
        // The flag and the level must both be set before the restart, which reads them back.
        UserData.HasGameData = true;
        GoToLevel("1");
        Restart();
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Press(key);
            // Gives each key's transition time to end, so that the next key meets a menu that is
            // ready for it.
            Host.Wait(0.6f);
        }
    }
}
