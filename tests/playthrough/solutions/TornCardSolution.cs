/*
 * Drags each scrap to a place and then takes the finished card; the wrong attempt swaps the first
 * two scraps and checks that the screen stays locked.
 */
namespace Tarnhollow.Tests;

/// <summary>The rabbit's torn card: each scrap to its place, and then the card into the bag.</summary>
public sealed class TornCardSolution : ScreenSolution
{
    public override string Puzzle => "19-1";

    public override bool StaysOpen => true;

    public override Enum[] Yields => [GameId.PuzzleGame_19_1, PropId.PostCard_C2];

    public override void Solve(Hands hands)
    {
        Lay(hands, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        Collect(hands);
    }

    public override void Collect(Hands hands)
    {
        var host = HostOf<Level19_1>();
        // The picture becomes active once the card is whole, and only then is the card taken.
        hands.Await(() => host.pictureObj.IsActive, "the card to be whole");
        if (hands is PadHands pad)
            pad.Confirm();
        else
            hands.Press(host.postcardProp.Owner);
    }

    public override void Fumble(Hands hands)
    {
        Lay(hands, [1, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        Assert.False(HostOf<Level19_1>().IsUnlock(), "Two scraps lie in each other's places.");
    }

    /// <summary>
    /// The index is the scrap and the value its place, so a list that starts 1, 0 puts piece-0 on
    /// place-1 and piece-1 on place-0.
    /// </summary>
    private static void Lay(Hands hands, int[] places)
    {
        for (int i = 0; i < places.Length; i++)
            hands.Drag(Scenes.Find($"piece-{i}")!.Require<Item19_1>(), Scenes.Find($"place-{places[i]}")!.Position);
    }
}
