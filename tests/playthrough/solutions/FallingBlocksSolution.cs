/*
 * Plays the machine by trying out each column in a model of the board before moving the real
 * block. `Solve` waits for a block, asks `BestColumn` where it should go, steers it there and
 * drops it. `BestColumn` simulates this block and the next with `Drop`, which clears groups found
 * by `Group`, and rates the outcome with `Cost`. Rows count downwards, so the bottom one is `rows
 * - 1`.
 */
using Board = System.Collections.Generic.Dictionary<(int X, int Y), Tarnhollow.Levels.PuzzleItemLevel10_1.Type>;

namespace Tarnhollow.Tests;

/// <summary>The falling-block machine, played with an eye on the next block.</summary>
public sealed class FallingBlocksSolution : ScreenSolution
{
    private const int MostDrops = 150;

    public override string Puzzle => "10-1";

    public override Enum[] Yields => [GameId.winRedBoyGame_Level10, PropId.blueBall_C1];

    /// <summary>How long to ponder each block.</summary>
    public float ThinkingSeconds { get; init; }

    public override void Solve(Hands hands)
    {
        var game = HostOf<GameLevel10_1>();
        Work(hands, "drop", PadControl.South);
        for (int drop = 0; drop < MostDrops && AwaitBlock(hands, game); drop++)
        {
            var block = game.CurItem;
            int column = BestColumn(game);
            hands.Host.Wait(ThinkingSeconds);
            // The block may land while it is being moved. Comparing it with `CurItem` at each
            // press keeps presses meant for this block from moving the next one.
            while (game.CurItem == block && game.CurIndex.IntX > column)
                Work(hands, "left", PadControl.DPadLeft);
            while (game.CurItem == block && game.CurIndex.IntX < column)
                Work(hands, "right", PadControl.DPadRight);
            // If another block has already taken its place, dropping now would send that one down
            // before a column is chosen for it.
            if (game.CurItem == block)
                Work(hands, "drop", PadControl.South);
        }
    }

    /// <summary>Piles the blocks up in the middle until the machine is back on its start screen.</summary>
    public override void Fumble(Hands hands)
    {
        var game = HostOf<GameLevel10_1>();
        Work(hands, "drop", PadControl.South);
        for (int drop = 0; drop < MostDrops && AwaitBlock(hands, game); drop++)
            Work(hands, "drop", PadControl.South);
        hands.Await(() => game.IsInStartUI, "the start screen");
    }

    private static bool AwaitBlock(Hands hands, GameLevel10_1 game)
    {
        // The wait also ends when the game's object goes inactive; no block is then current, and
        // the false result ends the caller's loop.
        hands.Await(() => game.CurItem is not null || !game.gameObj.IsActive, "the next block");
        return game.CurItem is not null;
    }

    private static void Work(Hands hands, string button, PadControl control)
    {
        if (hands is PadHands)
            hands.Host.Press(control);
        else
            hands.Press(Scenes.Find($"{button}-button")!);
    }

    private static int BestColumn(GameLevel10_1 game)
    {
        var list = game.puzzleList;
        var board = list.Blocks.ToDictionary(b => (b.EnterIndex.IntX, b.EnterIndex.IntY), b => b.itemType);
        var columns = Enumerable.Range(0, list.hCount);
        // A drop that empties the board scores -1 and beats the rest, whose scores cannot be
        // negative. Otherwise the best outcome of the next block decides, and the cost after this
        // one, divided by 100, weighs in lightly. On a tie the leftmost column wins.
        return columns.MinBy(first =>
        {
            var after = Drop(board, first, game.CurItem!.itemType, list.vCount);
            return after.Count == 0 ? -1 : Cost(after) / 100
                + columns.Min(second => Cost(Drop(after, second, game.nextCube.itemType, list.vCount)));
        });
    }

    /// <summary>A lone block wants two more and a pair one; high piles are in the way.</summary>
    private static float Cost(Board board) =>
        board.Keys.Sum(cell => (Group(board, cell).Count == 1 ? 2 : 0.6f) + (cell.Y < 4 ? 3 : 0));

    private static Board Drop(Board before, int column, PuzzleItemLevel10_1.Type type, int rows)
    {
        // The block lands on top of its column, which must have no gaps: with 10 rows and 3 blocks
        // there, it comes to rest at Y 6.
        var cell = (X: column, Y: rows - 1 - before.Keys.Count(taken => taken.X == column));
        Board board = new(before) { [cell] = type };
        while (true)
        {
            if (Group(board, cell) is { Count: >= 3 } group)
                group.ForEach(member => board.Remove(member));

            // Removing a group can leave blocks hanging. They fall one cell at a time, and the
            // loop looks for a new group around the block just moved.
            var loose = board.Keys.Where(at => at.Y < rows - 1 && !board.ContainsKey((at.X, at.Y + 1))).ToList();
            if (loose.Count == 0)
                return board;

            // Tuples compare by X and then Y, so this is the topmost loose block of the leftmost
            // column that has one.
            var from = loose.Min();
            cell = (from.X, from.Y + 1);
            board[cell] = board[from];
            board.Remove(from);
        }
    }

    private static List<(int X, int Y)> Group(Board board, (int X, int Y) start)
    {
        List<(int X, int Y)> group = [start];
        // The list grows while it is walked, so the neighbours of newly added cells are visited
        // too. `Except` keeps a cell from being added twice, which is what ends the loop.
        for (int i = 0; i < group.Count; i++)
        {
            var (x, y) = group[i];
            (int, int)[] around = [(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)];
            group.AddRange(around.Except(group)
                .Where(cell => board.TryGetValue(cell, out var type) && type == board[start]).ToList());
        }

        return group;
    }
}
