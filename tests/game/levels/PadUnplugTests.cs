/*
 * Unplugs the pad in the middle of a drag on screen 46-1, then checks that the tile stops, can be
 * dropped by keyboard, and that a new pad can still solve the board.
 */
namespace Tarnhollow.Tests;

public sealed class PadUnplugTests : BootedGame
{
    // A tile carried by a tilted stick when the pad goes: it must stop, drop to the keyboard, and the board play on.
    [Fact]
    public void APadUnpluggedInTheMiddleOfADragLeavesThePuzzleToBeFinished()
    {
        var solution = (ScreenSolution)ISolution.For("46-1");
        // The needs are marked before loading so that the screen opens ready to play.
        foreach (var need in solution.Needs)
            new Milestone(need).Mark();
        GoToLevel(solution.Puzzle);

        Host.PlugPad();
        var pad = new PadHands(Host);
        var tile = Scenes.FindAll<Item46_1>().First();
        pad.Hover(tile.Owner);
        pad.Confirm();
        Assert.True(tile.IsDraging);
        var held = tile.Drag.Owner;
        var start = held.Position;
        Host.TiltStick(new(1, 0), 0.3f);
        // The stick is left tilted, so the tile would go on moving if the lost pad still counted.
        Host.TiltStick(new(1, 0));
        Host.UnplugPad();

        var left = held.Position;
        Assert.NotEqual(start, left);
        Host.Wait(1);
        Assert.Equal(left, held.Position);

        Host.Press(Key.Enter);
        Assert.False(tile.IsDraging);
        // The drop ends in a tween, and the solution must not start on a moving tile.
        pad.Await(() => !tile.tweenPos.IsRunning, "the tile to rest");

        Host.PlugPad();
        solution.Solve(new PadHands(Host));
        pad.Await(() => new Milestone(GameId.DragonDoor_L46).IsReached, "the board to be solved");
    }
}
