namespace Tarnhollow.Tests;

public sealed class PuzzleTests : BootedGame
{
    private static readonly GameId Puzzle = Enum.GetValues<GameId>()[1];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_solved_puzzle_is_stored_at_once_and_announced_once_unless_the_player_leaves(bool leaves, int announced)
    {
        var level = Spawn($"CountingLevel: {{ gameId: {Puzzle}, unlockDelay: 1.5 }}").Require<CountingLevel>();
        level.Unlock();
        Assert.True(UserData.GameIsUnLock(Puzzle));

        Host.Wait(1);
        level.Unlock();
        Host.Wait(1);
        Assert.Equal(0, level.Announced);
        level.Owner.SetActive(!leaves);
        Host.Wait(1);

        Assert.Equal(announced, level.Announced);
    }

    [Fact]
    public void A_pop_up_closes_on_back_or_a_tap_outside_unless_its_game_forbids_it()
    {
        var (popUp, game) = OpenPopUp();
        Click(popUp.Target);
        Assert.Same(popUp, PopUpGame.CurrentGame);

        Host.Click(new(20, 20));
        Assert.Null(PopUpGame.CurrentGame);

        popUp.ShowGame();
        game.CloseEnable = false;
        Host.Click(new(20, 20));
        popUp.OnControllerPress(ButtonType.back);
        Assert.True(popUp.IsOpened);

        game.CloseEnable = true;
        popUp.OnControllerPress(ButtonType.back);
        Assert.False(popUp.IsOpened);
    }

    [Fact]
    public void A_solved_pop_up_closes_after_a_moment_and_never_opens_again()
    {
        var (popUp, game) = OpenPopUp();
        game.CloseEnable = false;

        game.OnExcuteUnlockGame();
        Host.Wait(0.2f);
        Assert.True(popUp.IsOpened);
        Host.Wait(0.2f);
        popUp.ShowGame();

        Assert.False(popUp.IsOpened);
        Assert.False(popUp.Owner.IsActive);
        Assert.False(OpenPopUp().PopUp.IsOpened);
    }

    private (PopUpGame PopUp, BaseMiniGame Game) OpenPopUp()
    {
        var root = Spawn($$"""
            PopUpGame: { target: panel, gamelayer: GameLayer }
            children:
              - { name: panel, layer: GameLayer, BoxCollider: { size: 4 }, BaseMiniGame: { gameId: {{Puzzle}} } }
            """);
        var popUp = root.Require<PopUpGame>();
        popUp.ShowGame();
        Host.Step();
        return (popUp, root.GetBelow<BaseMiniGame>(includeInactive: true)!);
    }

    public sealed class CountingLevel : BaseGameLevel
    {
        public int Announced { get; private set; }

        protected override void BeUnlockHandle() => Announced++;
    }
}
