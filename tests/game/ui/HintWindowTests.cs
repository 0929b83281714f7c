/*
 * Plays the hint window from outside, by keys or by mouse, in a game booted at level "1". Each
 * test writes its own entry into ConfigManager.HintList, under a prop's number, a level or a
 * puzzle's hintId, and then checks the tab the window opens on, the answers it gives and what
 * skipping unlocks. Window is looked up anew at each use, so it follows the window through every
 * closing and reopening.
 */
namespace Tarnhollow.Tests;

public sealed class HintWindowTests : BootedGame
{
    private const string Advice = "hint-match_C0";

    private static readonly GameId Puzzle = Enum.GetValues<GameId>()[1];

    /// <summary>
    /// The base is told not to boot, so that Boot can start the game at level "1" instead.
    /// </summary>
    public HintWindowTests() : base(boot: false) => Boot("1");

    private static HintWindow Window => Scenes.FindFirst<HintWindow>()!;

    [Fact]
    public void A_prop_on_a_later_page_leads_to_its_text_and_picture_by_keys_alone()
    {
        // Seven props are one more than a page holds, which puts props[6] alone on the second
        // page.
        var props = Enum.GetValues<PropId>().Where(prop => Config.GetPropInChapter(prop) == 1).Take(7).ToList();
        props.ForEach(prop => UserData.AddProp(prop));
        AddHint($"{(int)props[6]}");
        Press(Key.Escape, Key.Down, Key.Space);
        Assert.Equal([ScreenName.Hint], GUIControl.CurrentWindowList);
        Assert.False(Window.gameTab.Owner.IsActive);

        Press(Key.Right, Key.Right, Key.Right);
        // The strip of props moves left by one cell width for each page, so this is the second
        // page.
        Assert.Equal(-Window.propView.grid.cellWidth, Window.propView.parentTrans.LocalPosition.X);
        Press(Key.Space);
        Assert.Equal(ConfigManager.GetDialogText(Advice), Window.freeAnswerLabel.CurrentText);

        Press(Key.Right, Key.Space);
        Assert.True(Window.payAnswerText is { IsRunning: true, Sprite: not null });
        Assert.False(Window.skipBtn.Owner.IsActive);

        // Six props are left and fit one page: the view must come back to offset 0 and neither
        // arrow may respond.
        UserData.DeleteProp(props[6]);
        Press(Key.Space);
        Assert.Equal(0, Window.propView.parentTrans.LocalPosition.X);
        Assert.False(Window.propView.leftBtn.Interactable || Window.propView.rightBtn.Interactable);
    }

    [Fact]
    public void A_puzzle_goes_by_its_level_and_is_skipped_by_mouse_once_that_is_confirmed()
    {
        Spawn($"BaseGameLevel: {{ gameId: {Puzzle} }}");
        Assert.False(OpensOnThePuzzle());

        AddHint("1");
        Assert.True(OpensOnThePuzzle());
        ClickThrough("prop-tab");
        Assert.True(Window.propView.noPropContent.IsActive);

        ClickThrough("game-tab", "offer/read");
        Assert.Equal(ConfigManager.GetDialogText(Advice), Window.freeAnswerLabel.CurrentText);
        ClickThrough("reveal", "answer/skip", "cancel");
        // Cancelling must leave the puzzle locked; only the confirmed skip below unlocks it and
        // closes the window.
        Assert.False(UserData.GameIsUnLock(Puzzle));

        ClickThrough("answer/skip", "confirm");
        Assert.True(UserData.GameIsUnLock(Puzzle));
        Assert.Empty(GUIControl.CurrentWindowList);
        Assert.False(OpensOnThePuzzle());
    }

    [Fact]
    public void An_open_pop_up_comes_before_the_level_and_is_skipped_by_keys()
    {
        AddHint("safe");
        // This level names no gameId, so the puzzle can only come from the open pop-up, whose
        // hintId matches the entry added above.
        Spawn("BaseGameLevel: {}");
        var popUp = Spawn($$"""
            PopUpGame: { target: panel, gamelayer: GameLayer }
            children: [{ name: panel, BaseMiniGame: { gameId: {{Puzzle}}, hintId: safe } }]
            """).Require<PopUpGame>();
        popUp.ShowGame();
        Assert.True(OpensOnThePuzzle());

        Press(Key.Up, Key.Left, Key.Space);
        Assert.True(Window.propView.IsRunning);
        Press(Key.Right, Key.Space, Key.Down, Key.Space, Key.Right, Key.Space, Key.Right, Key.Space, Key.Space);

        Assert.True(UserData.GameIsUnLock(Puzzle));
        Assert.False(popUp.IsOpened);
        Assert.Empty(GUIControl.CurrentWindowList);
    }

    /// <summary>
    /// The with expression changes a copy, so entry "101" stays as it was and the new entry shares
    /// its answers under another id.
    /// </summary>
    private static void AddHint(string id) =>
        ConfigManager.HintList[id] = ConfigManager.GetHintConfig("101") with { id = id };

    /// <summary>
    /// Closes a hint window that is already open, so that the tab is chosen again from the present
    /// state, and reads the result from whether the puzzle's free view button runs.
    /// </summary>
    private bool OpensOnThePuzzle()
    {
        Scenes.FindFirst<HintWindow>()?.CloseScreen();
        GUIControl.OpenWindow(ScreenName.Hint);
        Host.Wait(0.5f);
        return Window.freeViewBtn.IsRunning;
    }

    private void ClickThrough(params string[] paths)
    {
        foreach (string path in paths)
        {
            Click(path);
            Host.Wait(0.5f);
        }
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Press(key);
            Host.Wait(0.5f);
        }
    }
}
