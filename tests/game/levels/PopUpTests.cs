/*
 * Tests the pop-up games: storing a skipped board, using the bag inside a pop-up, giving the reel,
 * the seals and the closing picture. Some tests load the real levels 10 and 50-1, while Open
 * spawns a pop-up around a given game in level 1. Opening and closing take time, so the tests wait
 * between a command and its check. The hands stand for a pad or a pointer, which lets one test
 * cover both.
 */
namespace Tarnhollow.Tests;

public sealed class PopUpTests : BootedGame
{
    [Fact]
    public void A_skipped_board_is_stored_though_it_is_replayed_closed_and_reopened_in_haste()
    {
        GoToLevel("50-1");
        var hub = Scenes.FindFirst<Level50_1>()!;
        PadHands pad = new(Host);
        pad.Press(hub.items[0].Owner);
        Host.Wait(1);

        hub.electricGame.OnExcuteUnlockGame();
        // Replay, close and confirm follow the skip with no wait between them, so they land while
        // it is still being carried out. The skip must survive all three.
        hub.popGame.OnControllerPress(ButtonType.play);
        pad.Back();
        pad.Confirm();
        Host.Wait(0.4f);

        Assert.True(hub.items[0].IsUnlock);
        // One stored board must not finish the whole hub.
        Assert.False(hub.IsUnlock());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bag_works_inside_a_pop_up_and_the_peep_show_gives_its_reel_on_closing(bool byPad)
    {
        Hands hands = byPad ? new PadHands(Host) : new PointerHands(Host);
        UserData.AddProp(PropId.blueBall_C1);
        var popUp = Open("MovieGame10: { movieProp: reel }, SimplePropArea: { propId: blueBall_C1 }");

        hands.Use(PropId.blueBall_C1);
        Host.Wait(1);
        Assert.False(UserData.HasProp(PropId.blueBall_C1));
        Assert.True(popUp.IsOpened);

        // The ball only solves the show; the reel arrives when the pop-up closes.
        hands.Back();
        hands.Await(() => UserData.HasProp(PropId.movie_C1), "the reel");
    }

    [Fact]
    public void The_peep_show_gives_its_reel_only_once_it_is_solved()
    {
        GoToLevel("10");
        var popUp = Scenes.FindFirst<PopUpGame>()!;
        PadHands pad = new(Host);
        popUp.ShowGame();
        Host.Wait(1);
        pad.Back();
        Host.Wait(1);
        Assert.False(popUp.IsOpened);
        // HadProp asks whether the reel was ever owned, so one that was given and spent would also
        // be noticed.
        Assert.False(UserData.HadProp(PropId.movie_C1), "The reel came with the show unsolved.");

        popUp.ShowGame();
        Host.Wait(1);
        Scenes.FindFirst<MovieGame10>()!.OnExcuteUnlockGame();
        // An unsolved pop-up closes but can be shown again, while a solved one has its whole owner
        // switched off.
        pad.Await(() => !popUp.Owner.IsActiveSelf, "the solved show to close for good");
        Host.Wait(1);
        Assert.Equal(1, UserData.GetPropCount(PropId.movie_C1));
    }

    [Fact]
    public void The_seals_of_the_pop_ups_answer_the_mouse()
    {
        GoToLevel("50-1");
        var hub = Scenes.FindFirst<Level50_1>()!;
        Click(hub.items[0].Owner);
        Host.Wait(1);
        var dealt = Turns();
        // Only a block that has paths is picked for turning.
        var block = Array.Find(Blocks(), block => block.Paths.Count > 0)!;
        Click(block.Owner);
        // The turn is animated, so the new index is compared after it ends.
        Assert.True(Host.WaitUntil(() => !block.IsRotating, 2));
        Assert.NotEqual(dealt, Turns());
        Click(Find("pop-up/panel/seals/replay"));
        Host.Wait(0.5f);
        // Replay must restore the turns as first dealt, not just some other arrangement.
        Assert.Equal(dealt, Turns());

        foreach (string level in new[] { "50-1", "10" })
        {
            // Level 50-1 is already loaded on the first pass and is not entered again.
            if (level != LevelControl.CurrentLevel)
                GoToLevel(level);
            var popUp = Scenes.FindFirst<PopUpGame>()!;
            popUp.ShowGame();
            Host.Wait(1);
            Click(Find("pop-up/panel/seals/back"));
            Host.Wait(1);
            Assert.False(popUp.IsOpened, $"The close seal of level {level} did not close its pop-up.");
        }

        ElectricItemL50_1[] Blocks() => Find("pop-up/panel").GetAllBelow<ElectricItemL50_1>();
        int[] Turns() => Array.ConvertAll(Blocks(), block => block.CurrentRotateIndex);
    }

    [Fact]
    public void The_closing_picture_cannot_be_closed_and_ends_at_the_title_menu()
    {
        var popUp = Open("PictureGameL50: {}");
        // The request to close must be ignored: the picture is still open 12 seconds later and
        // goes to the menu by itself soon after.
        popUp.TryCloseGame();
        Host.Wait(12);
        Assert.True(popUp.IsOpened);

        Host.Wait(2);
        WaitForLevel(ArboManager.MenuLevel);
        // The picture must not leave its own camera size behind in the menu.
        Assert.Equal(ArboManager.Current.fixCamera.CameraSize, Camera.Main!.Size);
    }

    /// <summary>
    /// Spawns a reel and a pop-up that refers to it, with the given component text placed in the
    /// panel, and returns once the pop-up has had a second to open. For example, "PictureGameL50:
    /// {}" becomes the panel's only component.
    /// </summary>
    private PopUpGame Open(string game)
    {
        GoToLevel("1");
        var popUp = Spawn($$"""
            children:
              - { name: reel, Prop: { propId: movie_C1, propType: popUpProp } }
              - { use: pop-up, from: reel, size: 6, corner: 3, edit: { panel: { {{game}} } } }
            """).GetBelow<PopUpGame>()!;
        popUp.ShowGame();
        Host.Wait(1);
        return popUp;
    }
}
