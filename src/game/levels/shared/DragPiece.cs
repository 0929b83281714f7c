namespace Tarnhollow.Levels;

/// <summary>A puzzle piece that the pointer drags, or that confirm picks up and the stick carries.</summary>
public abstract class DragPiece : BaseGameItem
{
    /// <summary>By default the one on this object or below it.</summary>
    public PieceDrag itemDrag = null!;

    /// <summary>Units a second at full tilt.</summary>
    public float moveSpeed = 1;

    /// <summary>Each is sorted one above the one before.</summary>
    public SpriteRenderer[] iconRenders = [];

    public int normalOrder = 1;
    public int hoverOrder = 4;
    public int topOrder = 10;

    public bool IsDraging => itemDrag.IsDraging;

    protected virtual int SortingOrder => IsDraging ? topOrder : IsHover ? hoverOrder : normalOrder;

    private DragPuzzleHost Host => field ??= Owner.GetAbove<DragPuzzleHost>()!;

    /// <summary>Picks it up for keys or a pad.</summary>
    public void StartDrag()
    {
        if (IsDraging || ArboDragInput.IsAnyDragged || !itemDrag.DragEnable || !itemDrag.ControlEnable)
            return;

        itemDrag.StartDrag(itemDrag.Owner.Position);
        PlayHandling(true, byPointer: false);
    }

    public void DragMove(float h, float v)
    {
        if (!itemDrag.IsCarried || (h == 0 && v == 0))
            return;

        itemDrag.DragMove(itemDrag.Owner.Position + new Vector2(h, v) * moveSpeed * Clock.Delta);
        CheckOutside();
    }

    /// <summary>Puts down what keys or a pad carry. What the pointer holds, only the pointer lets go.</summary>
    public void DragEnd()
    {
        if (!itemDrag.IsCarried)
            return;

        itemDrag.DragEnd(itemDrag.Owner.Position);
        PlayHandling(false, byPointer: false);
    }

    public void CheckOutside() => itemDrag.Owner.Position = Host.Confine(itemDrag.Owner.Position);

    public void SetSelected()
    {
        if (ControlEnable && itemDrag.ControlEnable && Config.IsFocusSupport && !Arbo.IsBagShow)
            HoverThis();
    }

    public virtual void SetPress(bool pressed)
    {
        if (pressed)
            SetSelected();
        UpdateLook();
        PlayHandling(pressed, byPointer: true);
    }

    public virtual void OnItemDragBegin() => UpdateLook();

    /// <param name="target">What lies under the drop; nothing also when the drag was cut short.</param>
    public virtual void OnItemDragEnd(SceneObject? target) => UpdateLook();

    public void UpdateSorting()
    {
        for (int i = 0; i < iconRenders.Length; i++)
            iconRenders[i].SortingOrder = SortingOrder + i;
    }

    /// <summary>Follows every change of hover, press and drag.</summary>
    protected virtual void UpdateLook() => UpdateSorting();

    /// <summary>The sound of taking it or of letting it go.</summary>
    protected virtual void PlayHandling(bool isTaken, bool byPointer) { }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        itemDrag ??= Owner.GetBelow<PieceDrag>()!;
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        if (!IsHover)
            DragEnd();
        UpdateLook();
    }
}
