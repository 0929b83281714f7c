/*
 * Drags each tile that is out of place to its home cell, waiting after each drop for the tile to
 * come to rest.
 */
namespace Tarnhollow.Tests;

/// <summary>Brings the dragon's tiles home one after another.</summary>
public sealed class Solution46_1 : ScreenSolution
{
    public override string Puzzle => "46-1";

    public override Enum[] Needs => [GameId.DragonHead_C4_Used, GameId.DragonBone_C4_Used];

    public override Enum[] Yields => [GameId.DragonDoor_L46];

    public override void Solve(Hands hands)
    {
        var board = HostOf<ItemList46_1>();
        foreach (var tile in Scenes.FindAll<Item46_1>())
        {
            var home = board.GetPoint2ByIndex(tile.CurrentIndex);
            // The place is read only when the tile's turn comes, as an earlier drop may have
            // changed it.
            if (tile.CurrentPlace != home)
                Drop(hands, tile, board.GetPosition(home));
        }
    }

    /// <summary>A tile beside the board, and then in a wrong cell.</summary>
    public override void Fumble(Hands hands)
    {
        var board = HostOf<ItemList46_1>();
        var tile = board.GetItemBy(new(0, 0))!;
        // Column -1 lies beside the board, and a tile dropped there must return to its cell.
        Drop(hands, tile, board.GetPosition(-1, 0, fixOutSide: false));
        Assert.Equal(board.GetPosition(0, 0), tile.Owner.Position);

        Drop(hands, tile, board.GetPosition(1, 0));
        // A wrong cell on the board, unlike a place beside it, keeps the tile.
        Assert.Same(tile, board.GetItemBy(new(1, 0)));
    }

    private static void Drop(Hands hands, Item46_1 tile, Vector2 place)
    {
        hands.Drag(tile, place);
        hands.Await(() => !tile.tweenPos.IsRunning, "the tiles to rest");
    }
}
