/*
 * Powers the hub if need be, and then repairs each box that is still locked. The wrong attempt
 * presses a box without power and then repairs the first one, which a later solution on the same
 * screen would skip.
 */
namespace Tarnhollow.Tests;

public sealed class Solution50_1 : ScreenSolution
{
    public override string Puzzle => "50-1";
    public override Enum[] Yields => [GameId.RayGame_L50, GameId.ElectricCapacity_C5_Used];
    public override Enum[] Needs => [PropId.ElectricCapacity_C5];

    private static Level50_1 Hub => HostOf<Level50_1>();

    public override void Solve(Hands hands)
    {
        if (!Hub.HasElectricCapacity(1))
            hands.Use(PropId.ElectricCapacity_C5);
        foreach (var box in Hub.items.Where(box => !box.IsUnlock))
            Repair(hands, box);
    }

    public override void Fumble(Hands hands)
    {
        hands.Press(Hub.items[1].Owner);
        Assert.False(Arbo.IsPopUpGameShow, "A box without power opened.");
        Repair(hands, Hub.items[0]);
    }

    private static void Repair(Hands hands, ItemL50_1 box)
    {
        hands.Press(box.Owner);
        hands.Await(() => Hub.popGame.IsShowed, "the board to open");
        var board = Hub.electricGame.electricList;
        // Cells and blocks are paired by position, so the layout and the objects below the board
        // must come in the same order.
        foreach (var (cell, block) in board.Layout.Zip(board.Owner.GetAllBelow<ElectricItemL50_1>()))
        {
            // Each press is a quarter turn: a block that starts at 3 needs one and a block at 1
            // needs three. Turning stops as soon as the board unlocks.
            for (int turns = cell.initRotateCount; turns % 4 != 0 && !board.IsUnlock; turns++)
            {
                hands.Press(block.Owner);
                hands.Await(() => !block.IsRotating, "the block to turn");
            }
        }

        hands.Await(() => box.IsUnlock, "the box to be repaired");
    }
}
