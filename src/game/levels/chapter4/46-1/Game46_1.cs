/*
 * Runs the exchange of two tiles: a dropped tile sends "OnEndDragGameItem" up, the tile under its
 * check point is looked up, and both swap cells. When the dragged tile's move ends, the board is
 * checked and input opens again unless the door is solved. IsBusy guards this time for buttons and
 * axes here and for dragging in ItemDrag46_1.
 */
namespace Tarnhollow.Levels;

/// <summary>The shrine's door: its tiles change places two at a time until the dragon is whole.</summary>
public sealed class Game46_1 : DragPuzzleHost
{
    public ItemList46_1 itemList = null!;
    public PlayUITweens replayTween = null!;

    /// <summary>While two tiles change places, and once the puzzle is solved.</summary>
    public static bool IsBusy { get; private set; }

    public Item46_1? GetItemBy(int x, int y) => GetItemBy(new(x, y));

    public Item46_1? GetItemBy(ArboPoint2 cell) => itemList.GetItemBy(cell);

    public void Replay()
    {
        // A tile in hand would otherwise be dropped on the board that is being taken down.
        (FocusItem as Item46_1)?.MoveBack();
        ArboNavigationControl.CleanHover();
        BuildBoard();
        replayTween.PlayTweens();
    }

    protected override void OnStart()
    {
        base.OnStart();
        BuildBoard();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // The flag is static and outlives this object, so one left set by a solved board must be
        // cleared here.
        IsBusy = false;
    }

    protected override void HoverFirstItem() => GetItemBy(0, 0)?.HoverThis();

    protected override void OnRelayGameHandle() => Replay();

    protected override void OnButtonDownHandle(ButtonType type)
    {
        if (!IsBusy)
            base.OnButtonDownHandle(type);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (!IsBusy)
            base.OnAxisPressHandle(left, right, up, down);
    }

    protected override void OnJustUnlockHandle()
    {
        // FinishExchange has cleared the flag before its check, so it is set again to keep the
        // solved board still.
        IsBusy = true;
        base.OnJustUnlockHandle();
    }

    private void BuildBoard()
    {
        itemList.ReCreat();
        if (Config.IsFocusSupport)
            HoverFirstItem();
    }

    private void OnEndDragGameItem(Item46_1 item)
    {
        var other = GetItemBy(itemList.GetIndexByPosition(item.CheckPos, fixIndex: false));
        // With no tile under the check point, or just itself, there is nothing to exchange and the
        // tile returns to its cell.
        if (IsBusy || other is null || other == item)
        {
            item.MoveBack();
            return;
        }

        IsBusy = true;
        ExchangeItem(item, other, FinishExchange);
    }

    private void ExchangeItem(Item46_1 dragged, Item46_1 other, Action finish)
    {
        // Kept before the first call overwrites it: a tile from (0, 0) dropped on (2, 1) then has
        // (2, 1) as its place, and the other would stay there too.
        var vacated = dragged.CurrentPlace;
        // The dragged tile passes above the other, 2 against 1, and it alone carries the callback,
        // so the exchange finishes once.
        SetItemIndex(dragged, other.CurrentPlace, finish, orderExtra: 2);
        SetItemIndex(other, vacated, null, orderExtra: 1);
    }

    private void SetItemIndex(Item46_1 item, ArboPoint2 cell, Action? finish, int orderExtra)
    {
        item.ChangePlace(cell);
        item.MoveTo(itemList.GetLocalPosition(cell), orderExtra, finish);
        itemList.SetSceneObject(item.Owner, cell);
    }

    private void FinishExchange()
    {
        if (IsSolved)
            return;

        IsBusy = false;
        CheckUnlock();
    }

    private void CheckUnlock()
    {
        // Solved when the tile in each cell has the cell's own number, row by row: with three
        // columns, cell (1, 1) needs tile 4. An empty cell gives null, which equals no number, so
        // it fails.
        if (Enumerable.Range(0, itemList.hCount * itemList.vCount)
            .All(index => GetItemBy(itemList.GetPoint2ByIndex(index))?.CurrentIndex == index))
        {
            Unlock();
        }
    }
}
