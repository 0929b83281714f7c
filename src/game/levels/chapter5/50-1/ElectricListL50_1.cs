/*
 * Creates a board from one of two layouts and works out which paths carry current. ChangeGame
 * stores the state and rebuilds: ReadyCreat empties the block lists, IsCreated fills and scrambles
 * each cell, and CreatComplete lights the result. UpdateLights darkens every block and then walks
 * from firstBlock through openings that meet. IsConnectToEnd reads those lights, so it is only as
 * fresh as the last UpdateLights.
 */
using static Tarnhollow.Levels.ElectricItemL50_1;

namespace Tarnhollow.Levels;

/// <summary>A board of turning blocks, through which current runs from the left side of the first.</summary>
public sealed class ElectricListL50_1 : InstanceList
{
    /// <summary>The cells, row by row, of the first box and of any other.</summary>
    public ElectricListParam[] initParams = [], init2Params = [];

    private readonly List<ElectricItemL50_1> totalBlocks = [];
    private readonly List<ElectricItemL50_1> importBlocks = [];
    private ElectricItemL50_1? firstBlock;
    private int gameIndex;
    private bool isCanPlay;

    public bool IsUnlock { get; private set; }

    public ElectricListParam[] Layout => gameIndex == 0 ? initParams : init2Params;

    public void ChangeGame(int index, bool isUnlock, bool canPlay)
    {
        (gameIndex, IsUnlock, isCanPlay) = (index, isUnlock, canPlay);
        // Rebuilding comes last, because IsCreated and UpdateLights read the three values just
        // stored.
        ReCreat();
    }

    public void Unlock() => IsUnlock = true;

    public void HoverFirstBlock() => firstBlock?.HoverThis();

    /// <summary>
    /// TrueForAll is true for an empty list, so a layout needs at least one import block for this
    /// to test anything.
    /// </summary>
    public bool IsConnectToEnd() => importBlocks.TrueForAll(block => block.HasLinkAnswer());

    public void OnClickElectricItem(ElectricItemL50_1 block)
    {
        if (IsUnlock)
            return;

        AudioSystem.PlayAudioWith(AudioId.L50_1_btn);
        block.ChangeByRotateCount(1, animate: true);
    }

    public void UpdateLights()
    {
        // All lights go out before the walk, since CheckIsLink passes over a path that is still
        // lit. When isCanPlay is false the board simply stays dark.
        foreach (var block in totalBlocks)
            block.CleanLights();
        if (isCanPlay && firstBlock != null)
            CheckIsLink(firstBlock, ElectricDirType.left);
    }

    protected override void ReadyCreat()
    {
        base.ReadyCreat();
        firstBlock = null;
        totalBlocks.Clear();
        importBlocks.Clear();
    }

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        base.IsCreated(obj, x, y);
        // Layouts are stored row by row: with four columns, cell (2, 1) is entry 1 * 4 + 2 = 6. A
        // cell past the end of the layout gets no block set up.
        int index = y * hCount + x;
        if (Layout.ElementAtOrDefault(index) is not { } cell)
            return;

        var block = obj.Require<ElectricItemL50_1>();
        block.UpdateParam(new(x, y), cell);
        obj.Name = $"{index}({x}_{y}){(cell.isImportBlock ? "*" : "")}";
        // Layouts hold the solved position, so a solved board is left as it was laid.
        if (!IsUnlock && cell.initRotateCount > 0)
            block.ChangeByRotateCount(cell.initRotateCount, animate: false);

        totalBlocks.Add(block);
        if (cell.isImportBlock)
            importBlocks.Add(block);
        if (cell.isFristBlock)
            firstBlock = block;
    }

    protected override void CreatComplete()
    {
        base.CreatComplete();
        // Waits for the whole board, as the walk looks up neighbours that may be created after a
        // given block.
        UpdateLights();
    }

    // A path that is lit has been visited, so the walk ends on loops too.
    private void CheckIsLink(ElectricItemL50_1 block, ElectricDirType entry)
    {
        foreach (var path in block.Paths)
        {
            // Only paths open to the entry side take the current, so two paths that cross on one
            // block stay separate.
            if (path.IsLight || !path.HasDirection(entry))
                continue;

            path.SetLight(true);
            foreach (var opening in path.DirTypes)
            {
                // Leaving (0, 0) by its right side enters (1, 0) by its left, and the neighbour
                // lights only if one of its paths opens there.
                var (cell, facing) = Across(block.CurrentIndex, opening);
                if (GetSceneObject(cell)?.Get<ElectricItemL50_1>() is { } neighbour)
                    CheckIsLink(neighbour, facing);
            }
        }
    }

    private (ArboPoint2 Cell, ElectricDirType Facing) Across(ArboPoint2 cell, ElectricDirType side) => side switch
    {
        ElectricDirType.left => (GetLeft(cell), ElectricDirType.right),
        ElectricDirType.right => (GetRight(cell), ElectricDirType.left),
        ElectricDirType.up => (GetUp(cell), ElectricDirType.down),
        ElectricDirType.down => (GetDown(cell), ElectricDirType.up),
        _ => (cell, ElectricDirType.none),
    };

    /// <summary>One cell of a layout, with its paths as they lie when the board is solved.</summary>
    public sealed class ElectricListParam
    {
        public int bgStyle;
        public int bgRotation;
        public List<ElectricItemParam> electricItemParams = [];
        public bool isFristBlock;

        /// <summary>The block must carry current to its <see cref="answerLinkDir"/> side.</summary>
        public bool isImportBlock;

        /// <summary>The quarter turns that scramble it.</summary>
        public int initRotateCount;

        public ElectricDirType answerLinkDir;
    }
}
