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

    public static ArboPoint2 String2ArboPoint2(string text)
    {
        string[] parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new(int.Parse(parts[0]), int.Parse(parts[1]));
    }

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

    protected override void HoverFirstItem() => items[0].HoverThis();

    private void InitAreas()
    {
        for (int index = 0; index < hCount * vCount; index++)
        {
            var (v, h) = Math.DivRem(index, hCount);
            var area = itemAreaArray[h, v] = itemAreas[index];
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
            FindArea(initIndexs[i])?.MoveIn(items[i], useTween: false);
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
        var area = GetItemArea(String2ArboPoint2(index));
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
