using BlockType = Tarnhollow.Levels.PuzzleItemLevel10_1.Type;

namespace Tarnhollow.Levels;

/// <summary>The arcade machine's board, which holds the blocks that have come to rest.</summary>
public sealed class PuzzleListLevel10_1 : InstanceList
{
    /// <summary>The starting board, row by row from the top. Cells past its end are empty.</summary>
    public BlockType[] initTypes = [];

    private static readonly ArboDirection[] Sides =
        [ArboDirection.left, ArboDirection.right, ArboDirection.up, ArboDirection.down];

    private PuzzleItemLevel10_1?[,]? puzzleItems;

    /// <summary>Column by column, each from the top.</summary>
    public IEnumerable<PuzzleItemLevel10_1> Blocks => puzzleItems?.OfType<PuzzleItemLevel10_1>() ?? [];

    public PuzzleItemLevel10_1? GetPuzzleItem(ArboPoint2 cell) =>
        CheckOutSide(cell) ? null : puzzleItems?[cell.IntX, cell.IntY];

    public void SetPuzzleItem(PuzzleItemLevel10_1? block, ArboPoint2 cell)
    {
        block?.SetStand(true);
        block?.EnterIndex = cell;
        puzzleItems![cell.IntX, cell.IntY] = block;
    }

    public bool IsFree(ArboPoint2 cell) => !CheckOutSide(cell) && GetPuzzleItem(cell) is null;

    /// <summary>The block, followed by all of its colour that are joined to it side by side.</summary>
    public List<PuzzleItemLevel10_1> GetMatchList(PuzzleItemLevel10_1 block)
    {
        List<PuzzleItemLevel10_1> group = [];
        Gather(block, group);
        return group;
    }

    /// <summary>The colour of one of the blocks that lie open to the top.</summary>
    public BlockType GetRandomType()
    {
        var open = Blocks.Where(block => IsFree(GetUp(block.EnterIndex))).ToList();
        return open.Count == 0 ? BlockType.green : open[Engine.Random.Next(open.Count)].itemType;
    }

    protected override void ReadyCreat() => puzzleItems = new PuzzleItemLevel10_1?[hCount, vCount];

    protected override void OnCreat(int x, int y)
    {
        if (InitType(x, y) != BlockType.none)
            base.OnCreat(x, y);
    }

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        if (obj.Get<PuzzleItemLevel10_1>() is not { } block)
            return;

        block.ChangeType(InitType(x, y));
        block.PlayShowTween();
        SetPuzzleItem(block, new(x, y));
    }

    private BlockType InitType(int x, int y)
    {
        int index = y * hCount + x;
        return index < initTypes.Length ? initTypes[index] : BlockType.none;
    }

    private void Gather(PuzzleItemLevel10_1 block, List<PuzzleItemLevel10_1> group)
    {
        group.Add(block);
        foreach (var side in Sides)
        {
            var next = GetPuzzleItem(GetPointByDirection(block.EnterIndex, side));
            if (next is not null && next.IsSame(block) && !group.Contains(next))
                Gather(next, group);
        }
    }
}
