/*
 * Checks that the lamp lock remembers a half-done attempt across levels, and that skipping the
 * fuse box spends its prop and yields what solving it would.
 */
namespace Tarnhollow.Tests;

/// <summary>What the mill's screens do besides being solved.</summary>
public sealed class MillPuzzleTests : BootedGame
{
    [Fact]
    public void TheLampLockKeepsItsPicturesBetweenVisits()
    {
        // Looks the game up at each call, since a return to the level brings a new object.
        static Item5_3.ItemType[] Pictures() => [.. Scenes.FindFirst<Game5_3>()!.items.Select(item => item.itemType)];

        GoToLevel("5-3");
        var atFirst = Pictures();
        new LampLockSolution().Fumble(new PointerHands(Host));
        var asLeft = Pictures();

        GoToLevel("5-2");
        GoToLevel("5-3");

        // Without a real change by the fumbling, the comparison below would prove nothing.
        Assert.NotEqual(atFirst, asLeft);
        Assert.Equal(asLeft, Pictures());
    }

    [Fact]
    public void SkippingTheFuseBoxUsesUpTheWire()
    {
        UserData.AddProp(PropId.electricWire_C1);
        GoToLevel("7-1");

        Scenes.FindFirst<GameLevel7_1>()!.OnExcuteUnlockGame();

        Assert.False(UserData.HasProp(PropId.electricWire_C1));
        Assert.All(new FuseBoxSolution().Yields, id => Assert.True(Milestone.AllReached([new(id)])));
    }
}
