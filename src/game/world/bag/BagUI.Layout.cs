namespace Tarnhollow.World;

// Where the strip stands, and which part of its row is in view.
public sealed partial class BagUI
{
    private const int FOCUS_OFFSET = 2;
    private const int COUNT_ONE_PAGE = 5;
    private const float ShortestMove = 0.2f;
    private const float LongestMove = 1;

    public Grid propGrid = null!;

    /// <summary>Stands on the anchor.</summary>
    public SceneObject bagContainer = null!;

    /// <summary>The strip itself, which is shifted to stay on the screen.</summary>
    public SceneObject itemContainer = null!;

    /// <summary>The pointer from the strip to its anchor.</summary>
    public SceneObject mark = null!;

    public Widget bgText = null!;
    public Widget noPropBgText = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;
    public TweenPosition moveTween = null!;

    /// <summary>Between the anchor and the strip.</summary>
    public float anchorGap = 24;

    /// <summary>Kept free for the name box, on the side away from the anchor.</summary>
    public float nameRoom = 100;

    /// <summary>How far the row may be dragged past either end.</summary>
    public float dragExtra = 1;

    /// <summary>Seconds of scrolling for each design pixel.</summary>
    public float moveRatio = 0.1f;

    public SceneObject MoveTarget => moveTween.Owner;

    private bool HasPages => currentItems.Count > COUNT_ONE_PAGE;
    private int LastColumn => Math.Max(0, currentItems.Count - COUNT_ONE_PAGE);
    private float LastColumnX => -LastColumn * propGrid.cellWidth;

    public void HoverItem(BagUIItem item)
    {
        if (item.IsHover)
            FocusItem(item, useTween: true);
        else
            item.HoverThis();
    }

    public bool HoverItem(int index)
    {
        if (HasProp)
            HoverItem(currentItems[Math.Clamp(index, 0, currentItems.Count - 1)]);
        return HasProp;
    }

    public void HoverFirstItem() => HoverItem(0);

    public void HoverOldItem()
    {
        if (oldSelectItem is { IsShow: true })
            HoverItem(oldSelectItem);
        else
            HoverFirstItem();
    }

    public void FocusItem(BagUIItem item, bool useTween) => FocusItem(currentItems.IndexOf(item), useTween);

    /// <summary>Scrolls an item to the middle, or as near to it as the ends of the row allow.</summary>
    public void FocusItem(int index, bool useTween)
    {
        int column = Math.Clamp(index - FOCUS_OFFSET, 0, LastColumn);
        MoveTo(MoveTarget.LocalPosition with { X = -column * propGrid.cellWidth }, useTween);
    }

    /// <summary>Selects the item that is in the middle when the row stands at this place.</summary>
    public void FocusByPosition(Vector2 pos)
    {
        int index = (int)Math.Abs(pos.X / propGrid.cellWidth) + FOCUS_OFFSET;
        if (!HoverItem(index))
            FocusItem(index, useTween: true);
    }

    public void AutoFocus()
    {
        if (IsBagShowed)
            FocusByPosition(MoveTarget.LocalPosition);
    }

    public void Drag(Vector2 dragPos)
    {
        if (HasPages)
            MoveTo(dragPos with { X = Math.Clamp(dragPos.X, LastColumnX - dragExtra, dragExtra) }, useTween: false);
    }

    public void MoveTo(Vector2 toPos, bool useTween)
    {
        moveTween.Stop();
        if (!useTween)
        {
            MoveTarget.LocalPosition = toPos;
            return;
        }

        (moveTween.From, moveTween.To) = (MoveTarget.LocalPosition, toPos);
        moveTween.Duration = Math.Clamp(Vector2.Distance(moveTween.From, toPos) * moveRatio, ShortestMove, LongestMove);
        moveTween.Replay();
    }

    public void ScrollPage(int dir)
    {
        if (!IsBusy)
            HoverItem(CurrentFocusIndex + COUNT_ONE_PAGE * dir - 1);
    }

    public void OnLeftButton() => ScrollPage(-1);

    public void OnRightButton() => ScrollPage(1);

    // Over the show anchor if there is room, or else under the use anchor.
    private void AutoAdaption()
    {
        if (cacheShowAnchor == null || cacheUseAnchor == null)
            return;

        var halfScreen = Owner.GetAbove<UiRoot>()!.Size / 2;
        var halfStrip = (HasProp ? bgText : noPropBgText).Size / 2;
        var anchor = PlaceOver(cacheShowAnchor);
        int side = anchor.Y + anchorGap + 2 * halfStrip.Y + nameRoom > halfScreen.Y ? -1 : 1;
        if (side < 0)
            anchor = PlaceOver(cacheUseAnchor);

        var wanted = anchor + new Vector2(0, side * (anchorGap + halfStrip.Y));
        var limit = halfScreen - halfStrip - new Vector2(0, nameRoom);
        itemContainer.LocalPosition = Vector2.Clamp(wanted, -limit, limit) - anchor;
        mark.LocalScale = new(1, side);
        mark.LocalPosition = new(0, itemContainer.LocalPosition.Y - side * halfStrip.Y);

        var nameBox = propNameFollow.Owner;
        nameBox.LocalPosition = nameBox.LocalPosition with { Y = side * (halfStrip.Y + nameRoom * 0.4f) };
    }

    private Vector2 PlaceOver(SceneObject anchor)
    {
        bagContainer.Position = ArboTool.WorldToUIPosition(anchor.Position);
        return bagContainer.LocalPosition;
    }
}
