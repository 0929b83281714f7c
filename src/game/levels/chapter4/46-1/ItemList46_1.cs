namespace Tarnhollow.Levels;

/// <summary>The board of the shrine's door, which deals its tiles in one fixed disorder.</summary>
public sealed class ItemList46_1 : InstanceList
{
    /// <summary>The tile that starts in each cell, row by row.</summary>
    public int[] initIndexs = [];

    public ArboPoint2 GetPoint2ByIndex(int index) => new(index % hCount, index / hCount);

    public Item46_1? GetItemBy(ArboPoint2 cell) => GetSceneObject(cell)?.Get<Item46_1>();

    protected override void IsCreated(SceneObject obj, int x, int y)
    {
        var item = obj.Require<Item46_1>();
        if (ArboTool.TryEntry(initIndexs, y * hCount + x, this, nameof(initIndexs), out int tile))
            item.UpdateIcon(tile);
        item.ChangePlace(new(x, y));
    }
}
