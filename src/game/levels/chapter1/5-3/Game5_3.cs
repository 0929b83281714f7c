namespace Tarnhollow.Levels;

/// <summary>The lamp lock of the mill's upper door, whose buttons must each show the right picture.</summary>
public sealed class Game5_3 : PuzzleHost<Item5_3>
{
    public Item5_3.ItemType[] initIndexs = [];
    public Item5_3.ItemType[] answers = [];
    public SKAnimTrigger lightTrigger = null!;

    private IEnumerable<Item5_3.ItemType> Shown => items.Select(item => item.itemType);

    public void CheckUnlock()
    {
        if (!Shown.SequenceEqual(answers))
            return;

        Unlock();
        lightTrigger.TurnOn();
    }

    /// <summary>A developer's aid: solves the lock at once.</summary>
    public void TestRight()
    {
        Show(answers);
        CheckUnlock();
    }

    protected override void OnRevertCacheData() => Show(CacheData.cache5_3?.ToArray() ?? initIndexs);

    protected override void OnSaveCacheData()
    {
        // Before the first frame the pieces have not been given their pictures.
        if (isStarted)
            CacheData.cache5_3 = [.. Shown];
    }

    private void Show(Item5_3.ItemType[] types)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (ArboTool.TryEntry(types, i, this, "pictures", out var type))
                items[i].ChangeItem(type, useTween: false);
        }
    }
}
