namespace Tarnhollow.Levels;

/// <summary>The hen yard's bottles, solved as soon as the latest knocks are the tune.</summary>
public sealed class Game14_1 : PuzzleHost
{
    /// <summary>Set once the stick has been brought.</summary>
    public GameId stickerUseId;

    /// <summary>From left to right; by default all the bottles below the host.</summary>
    public Item14_1[] items = [];

    public Item14_1.ItemType[] answers = [];

    private readonly List<Item14_1.ItemType> clickList = [];
    private Item14_1? currentHoverItem;
    private int curIndex = -1;

    public bool IsKnocking => Array.Exists(items, static item => item.IsKnocking);

    /// <summary>Moves the stick to a bottle, unless it is in the middle of a knock.</summary>
    public void HoverItem(int index)
    {
        if (index < 0 || index >= items.Length || index == curIndex || IsKnocking)
            return;

        curIndex = index;
        currentHoverItem?.SetHover(false);
        currentHoverItem = items[index];
        currentHoverItem.SetHover(true);
    }

    public void PreHover() => HoverItem(curIndex - 1);

    public void NextHover() => HoverItem(curIndex + 1);

    public void UpdateStickerState()
    {
        foreach (var item in items)
            item.SetHasSticker(IsUnlock(stickerUseId));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (items.Length == 0)
            items = Owner.GetAllBelow<Item14_1>();
        HoverItem(0);
        UpdateStickerState();
    }

    protected override void Confirm()
    {
        if (!IsUnlock())
            currentHoverItem?.OnItemClick();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (IsUnlock())
            return;

        if (left)
            PreHover();
        else if (right)
            NextHover();
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        SetControlEnable(items, false);

        // A skip must not leave the stick in the bag for good.
        if (Arbo.GetLevelPropArea() is { } area && UserData.HasProp(area.PropID))
            area.TryToUseItem(area.PropID);
    }

    private void OnClickItemByTouch(Item14_1 item)
    {
        if (IsKnocking)
            return;

        HoverItem(Array.IndexOf(items, item));
        item.OnItemClick();
    }

    private void OnBotterClick(Item14_1.ItemType colour)
    {
        clickList.Add(colour);
        if (clickList.Count > answers.Length)
            clickList.RemoveAt(0);
        CheckUnlock();
    }

    private void CheckUnlock()
    {
        if (clickList.SequenceEqual(answers))
            Unlock();
    }
}
