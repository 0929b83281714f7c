namespace Tarnhollow.Levels;

/// <summary>The circuit's board. An empty cell moves with its row, carries no current and needs none.</summary>
public sealed class ElectricItemList10_3 : InstanceList
{
    private static readonly ArboDirection[] Sides =
        [ArboDirection.left, ArboDirection.right, ArboDirection.up, ArboDirection.down];

    /// <summary>One for each cell, row by row.</summary>
    public ElectricItemType10_3[] types = [];

    /// <summary>The pictures of blocks that wait for light, by type from the first real one on.</summary>
    public Sprite[] lights = [];

    /// <summary>The pictures of lit blocks, likewise.</summary>
    public Sprite[] darks = [];

    /// <summary>Which of <see cref="types"/> is the power source.</summary>
    public int headBlockIndex;

    /// <summary>Kept over the power source, to tell it from the other blocks.</summary>
    public SceneObject? sourceMark;

    private ElecttricItem10_3? headBlock;
    private ElecttricItem10_3?[,] blocks = new ElecttricItem10_3?[0, 0];

    public ElecttricItem10_3? GetBlock(int x, int y) => CheckOutSide(x, y) ? null : blocks[x, y];

    public ElecttricItem10_3? GetBlock(ArboPoint2 cell) => GetBlock(cell.IntX, cell.IntY);

    public ElectricItemType10_3 GetType(int x, int y) => GetBlock(x, y)?.type ?? ElectricItemType10_3.none;

    public void SetType(int x, int y, ElectricItemType10_3 type)
    {
        if (GetBlock(x, y) is not { } block)
            return;

        block.type = type;
        block.darkSp = lights.ElementAtOrDefault((int)type - 1);
        block.lightSp = darks.ElementAtOrDefault((int)type - 1);
    }

    public void SetBlock(int x, int y, ElecttricItem10_3? block)
    {
        blocks[x, y] = block;
        block?.currentIndex = new(x, y);
    }

    public bool IsAllLight() => blocks.Cast<ElecttricItem10_3?>().All(block => block is null or { isLight: true });

    /// <summary>Shifts a row by one cell; the block that leaves one end comes back in at the other.</summary>
    public void MoveBy(int lineIndex, ArboDirection dir)
    {
        int step = dir == ArboDirection.left ? -1 : 1;
        var row = Enumerable.Range(0, hCount).Select(x => GetBlock(x, lineIndex)).ToArray();
        var first = Array.Find(row, block => block is not null);
        for (int x = 0; x < hCount; x++)
        {
            var target = new ArboPoint2((x + step + hCount) % hCount, lineIndex);
            Move(row[x], target, row[x] == first);

            // On its way to the other end it passes behind the rest.
            row[x]?.SetOrder(row[x]!.spRender.SortingLayer, CheckOutSide(x + step, lineIndex) ? -1 : 0);
        }
    }

    public void SwitchBlock(ArboPoint2 from, ArboPoint2 to)
    {
        var (first, second) = (GetBlock(from), GetBlock(to));
        Move(first, to, reports: second is null);
        Move(second, from, reports: true);
    }

    public void MoveFinish()
    {
        UpdateLights();
        Owner.SendUp(nameof(ElectricGameLevel10_3.CheckUnlock));
    }

    public void UpdateLights()
    {
        foreach (var block in blocks)
            block?.SetLight(block == headBlock);
        // Current leaves the source by each of its openings.
        if (headBlock is not null)
        {
            foreach (var side in Sides)
                CheckLight(headBlock, side);
        }
    }

    protected override void ReadyCreat()
    {
        blocks = new ElecttricItem10_3?[hCount, vCount];
        headBlock = null;
    }

    protected override void OnCreat(int x, int y)
    {
        if (types[IndexOf(x, y)] != ElectricItemType10_3.none)
            base.OnCreat(x, y);
    }

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        var block = obj.Require<ElecttricItem10_3>();
        SetBlock(x, y, block);
        SetType(x, y, types[IndexOf(x, y)]);
        if (IndexOf(x, y) == headBlockIndex)
            headBlock = block;
    }

    protected override void CreatComplete() => UpdateLights();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (headBlock is not null)
            sourceMark?.Position = headBlock.Owner.Position;
    }

    private int IndexOf(int x, int y) => y * hCount + x;

    private void Move(ElecttricItem10_3? block, ArboPoint2 target, bool reports)
    {
        SetBlock(target.IntX, target.IntY, block);
        block?.MoveTo(GetLocalPosition(target), reports ? MoveFinish : null);
    }

    private void CheckLight(ElecttricItem10_3 from, ArboDirection side)
    {
        var next = GetBlock(GetPointByDirection(from.currentIndex, side));
        if (next is null || !from.Opens(side) || !next.Opens(ArboTool.GetReverseDir(side)))
            return;

        // No block is entered twice, which ends the walk where pipes form a loop. The source is lit from the start
        // and sends current out of all its openings itself, so current that comes back round to it stops there.
        if (next.isLight)
            return;

        next.SetLight(true);
        foreach (var onward in Sides)
            CheckLight(next, onward);
    }
}
