namespace Tarnhollow.Levels;

/// <summary>A puzzle piece that the pointer drags, or that confirm picks up and the stick carries.</summary>
public abstract class DragPiece : BaseGameItem
{
    /// <summary>By default the one on this object or below it.</summary>
    public PieceDrag? itemDrag;

    /// <summary>Units a second at full tilt.</summary>
    public float moveSpeed = 1;

    /// <summary>Each is sorted one above the one before.</summary>
    public SpriteRenderer[] iconRenders = [];

    public int normalOrder = 1;
    public int hoverOrder = 4;
    public int topOrder = 10;

    public PieceDrag Drag => itemDrag ??= Owner.GetBelow<PieceDrag>()
        ?? throw new InvalidOperationException($"{Owner.Path} has no PieceDrag on it or below it.");

    public bool IsDraging => Drag.IsDraging;

    protected virtual int SortingOrder => IsDraging ? topOrder : IsHover ? hoverOrder : normalOrder;

    private DragPuzzleHost Host => field ??= Owner.GetAbove<DragPuzzleHost>()!;

    /// <summary>Picks it up for keys or a pad.</summary>
    public void StartDrag()
    {
        if (IsDraging || ArboDragInput.IsAnyDragged || !Drag.DragEnable || !Drag.ControlEnable)
            return;

        Drag.StartDrag(Drag.Owner.Position);
        PlayHandling(true, byPointer: false);
    }

    public void DragMove(float h, float v)
    {
        if (!Drag.IsCarried || (h == 0 && v == 0))
            return;

        Drag.DragMove(Drag.Owner.Position + new Vector2(h, v) * moveSpeed * Clock.Delta);
        CheckOutside();
    }

    /// <summary>Puts down what keys or a pad carry. What the pointer holds, only the pointer lets go.</summary>
    public void DragEnd()
    {
        if (!Drag.IsCarried)
            return;

        Drag.DragEnd(Drag.Owner.Position);
        PlayHandling(false, byPointer: false);
    }

    public void CheckOutside() => Drag.Owner.Position = Host.Confine(Drag.Owner.Position);

    public void SetSelected()
    {
        if (ControlEnable && Drag.ControlEnable && Config.IsFocusSupport && !Arbo.IsBagShow)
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

    // Found while waking, since the drag may sit on a child that is hidden later.
    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        itemDrag ??= Owner.GetBelow<PieceDrag>();
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        if (!IsHover)
            DragEnd();
        UpdateLook();
    }
}
