/*
 * Keeps apart which part of the picture a tile shows, CurrentIndex, and the cell it is in,
 * CurrentPlace; an exchange changes just the second. A drop is sent up to Game46_1, which answers
 * with MoveBack or MoveTo. The end of the MoveTo tween comes back through MoveFinishHandle.
 */
namespace Tarnhollow.Levels;

/// <summary>One tile of the dragon's carving.</summary>
public sealed class Item46_1 : DragPiece
{
    public SceneObject hoverItem = null!;
    public SpriteRenderer iconRender = null!;

    /// <summary>The whole picture's tiles, row by row.</summary>
    public Sprite[] iconSps = [];

    /// <summary>The scene has its end call <see cref="MoveFinishHandle"/>.</summary>
    public TweenPosition tweenPos = null!;

    /// <summary>The point that decides on which cell the tile is dropped.</summary>
    public SceneObject checkAnchor = null!;

    public TweenScale initTween = null!;

    private Action? moveFinishHandle;
    private Vector2 originalPos;
    private int orderExtra;

    public int CurrentIndex { get; private set; }
    public ArboPoint2 CurrentPlace { get; private set; }
    public Vector2 CheckPos => checkAnchor.Position;

    /// <summary>
    /// A tile in an exchange is drawn at hoverOrder plus its extra, so the two, at 2 and 1, keep
    /// their order among themselves. With an extra of 0 the base order holds.
    /// </summary>
    protected override int SortingOrder =>
        orderExtra + (orderExtra > 0 && !IsDraging ? hoverOrder : base.SortingOrder);

    public void UpdateIcon(int index)
    {
        CurrentIndex = index;
        iconRender.Sprite = iconSps[index];
        // MoveBack returns here, so the tile must already stand in its cell when this is called.
        originalPos = Owner.LocalPosition;
    }

    public void ChangePlace(ArboPoint2 cell) => CurrentPlace = cell;

    public void MoveTo(Vector2 localPos, int extraOrder, Action? finish)
    {
        orderExtra = extraOrder;
        moveFinishHandle = finish;
        tweenPos.From = Owner.LocalPosition;
        // The new cell becomes the resting place at the start of the move, so MoveBack would lead
        // there and not to the old one.
        tweenPos.To = originalPos = localPos;
        tweenPos.Replay();
        UpdateSorting();
    }

    public void MoveBack() => Owner.LocalPosition = originalPos;

    public void MoveFinishHandle()
    {
        // The callback is not cleared afterwards; the next MoveTo replaces it, with null for the
        // tile that was not dragged.
        moveFinishHandle?.Invoke();
        orderExtra = 0;
        UpdateSorting();
    }

    public override void OnItemDragEnd(SceneObject? target)
    {
        // The base ends the drag first, before the board moves the tile.
        base.OnItemDragEnd(target);
        Owner.SendUp("OnEndDragGameItem", this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        initTween.Replay();
    }

    protected override void UpdateLook()
    {
        hoverItem.SetActive(IsHover);
        base.UpdateLook();
    }

    protected override void PlayHandling(bool isTaken, bool byPointer) =>
        AudioSystem.PlayAudioWith(isTaken ? AudioId.Catch_L46_1 : byPointer ? AudioId.Chop_L46_1 : AudioId.Put_L45_1);
}
