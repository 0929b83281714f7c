/*
 * Presses pairs of numbers within one row of the gate, with a pause after each pair.
 */
namespace Tarnhollow.Tests;

/// <summary>Makes the counting gate's four sums.</summary>
public sealed class Solution17_1 : ScreenSolution
{
    public override string Puzzle => "17-1";
    public override Enum[] Yields => [GameId.RightDoor_Level17];

    public override void Solve(Hands hands)
    {
        var gate = HostOf<Game17_1>();
        // The four sums are 10, 8, 5 and 9, all different, since a sum may not be used twice.
        Add(hands, gate.itemsDown, 3, 7);
        Add(hands, gate.itemsDown, 2, 6);
        Add(hands, gate.itemsUp, 1, 4);
        Add(hands, gate.itemsUp, 3, 6);
    }

    public override void Fumble(Hands hands)
    {
        var gate = HostOf<Game17_1>();
        Add(hands, gate.itemsUp, 1, 6);
        Assert.Equal(3, gate.items.Count(item => item.IsRight));

        // Their sum, 7, has just been used.
        Add(hands, gate.itemsUp, 3, 4);
        // The repeated sum frees all the items, including those that the first pair, 1 and 6, had
        // set right.
        Assert.All(gate.items, item => Assert.True(item.IsFree));
    }

    private static void Add(Hands hands, Item17_1[] row, int first, int second)
    {
        hands.Press(row.Single(item => item.num == first).Owner);
        hands.Press(row.Single(item => item.num == second).Owner);
        hands.Host.Wait(1);
    }
}
