using System.Globalization;

namespace Tarnhollow.Levels;

/// <summary>The library's bookshelf: each lamp wants a number of books in the two cells that it points at.</summary>
public sealed class GameL45_1 : DragPuzzleHost
{
    private const int hCount = 6;
    private const int vCount = 3;

    /// <summary>By default all the books below the host.</summary>
    public ItemL45_1[] items = [];

    /// <summary>Row by row; by default all the cells below the host.</summary>
    public ItemAreaL45_1[] itemAreas = [];

    /// <summary>By default all the lamps below the host.</summary>
    public NumItem45_1[] numItems = [];

    /// <summary>The starting cell of each book, as "column,row".</summary>
    public string[] initIndexs = [];

    public MapCfg[] mapCfgs = [];

    private readonly ItemAreaL45_1[,] itemAreaArray = new ItemAreaL45_1[hCount, vCount];

    /// <summary>The cell of a text such as "3,1"; none for a text that is not two whole numbers.</summary>
    public static ArboPoint2? String2ArboPoint2(string? text) =>
        text?.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var h, var v]
            && int.TryParse(h, CultureInfo.InvariantCulture, out int column)
            && int.TryParse(v, CultureInfo.InvariantCulture, out int row)
            ? new(column, row)
            : null;

    public ItemAreaL45_1? GetItemArea(int h, int v) =>
        h is >= 0 and < hCount && v is >= 0 and < vCount ? itemAreaArray[h, v] : null;

    public ItemAreaL45_1? GetItemArea(ArboPoint2 cell) => GetItemArea(cell.IntX, cell.IntY);

    public ItemAreaL45_1? GetEmptyArea() => Array.Find(itemAreas, area => area.IsEmpty);

    public void CheckUnlock()
    {
        UpdateNums();
        if (!IsSolved && mapCfgs.All(rule => AreasOf(rule).Count(area => !area.IsEmpty) == rule.count))
            Unlock();
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        if (items.Length == 0)
            items = Owner.GetAllBelow<ItemL45_1>(includeInactive: true);
        if (itemAreas.Length == 0)
            itemAreas = Owner.GetAllBelow<ItemAreaL45_1>(includeInactive: true);
        if (numItems.Length == 0)
            numItems = Owner.GetAllBelow<NumItem45_1>(includeInactive: true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        InitAreas();
        InitNumItems();
        InitBooks();
    }

    protected override void HoverFirstItem() => items.FirstOrDefault()?.HoverThis();

    private void InitAreas()
    {
        for (int index = 0; index < hCount * vCount; index++)
        {
            var (v, h) = Math.DivRem(index, hCount);
            if (!ArboTool.TryEntry(itemAreas, index, this, nameof(itemAreas), out var area))
                continue;

            itemAreaArray[h, v] = area;
            area.SetIndex(index);
            area.Owner.Name = $"{h},{v}";
        }
    }

    private void InitNumItems()
    {
        foreach (var rule in mapCfgs)
            rule.bindItem?.Bind(rule.count, AreasOf(rule));
    }

    private void InitBooks()
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (ArboTool.TryEntry(initIndexs, i, this, nameof(initIndexs), out var start))
                FindArea(start)?.MoveIn(items[i], useTween: false);
        }

        UpdateNums();
    }

    private void UpdateNums()
    {
        foreach (var lamp in numItems)
            lamp.UpdateLight();
    }

    private IEnumerable<ItemAreaL45_1> AreasOf(MapCfg rule) =>
        new[] { FindArea(rule.indexA), FindArea(rule.indexB) }.OfType<ItemAreaL45_1>();

    private ItemAreaL45_1? FindArea(string index)
    {
        var area = String2ArboPoint2(index) is { } cell ? GetItemArea(cell) : null;
        if (area is null)
            Log.Error("找不到区域：" + index);
        return area;
    }

    /// <summary>How many books two cells must hold between them, and the lamp that says so.</summary>
    public sealed class MapCfg
    {
        public string indexA = "";
        public string indexB = "";
        public int count;
        public NumItem45_1? bindItem;
    }
}
