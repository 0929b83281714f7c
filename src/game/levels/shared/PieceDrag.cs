namespace Tarnhollow.Levels;

/// <summary>Drags a <see cref="DragPiece"/>, for the pointer and for keys and pads alike.</summary>
public class PieceDrag : ArboDragAndDrop
{
    /// <summary>By default the piece on this object or above it.</summary>
    public DragPiece? owner;

    private bool isPressed;
    private bool isMoving;
    private Vector2 pressPos;

    /// <summary>Pressed or dragged, by any device.</summary>
    public bool IsDraging => isPressed || isMoving;

    /// <summary>Held by keys or a pad.</summary>
    public bool IsCarried { get; private set; }

    public override bool DragEnable => Piece.ControlEnable && !IsCarried;

    protected DragPiece Piece => owner ??= Owner.GetAbove<DragPiece>()
        ?? throw new InvalidOperationException($"{Owner.Path} has no DragPiece on it or above it.");

    public void StartDrag(Vector2 worldPos)
    {
        IsCarried = true;
        var place = ArboTool.WorldToScreenPos(worldPos);
        OnDragBeginHandle(place, place);
    }

    public void DragMove(Vector2 worldPos) => OnDragMoveHandle(ArboTool.WorldToScreenPos(worldPos), Vector2.Zero);

    public void DragEnd(Vector2 worldPos)
    {
        IsCarried = false;
        OnDragEndHandle(ArboTool.WorldToScreenPos(worldPos));
    }

    protected override void OnHover(bool isOver)
    {
        if (isOver && !IsAnyDragged && ArboNavigationControl.GetHoverItem<DragPiece>() is not { IsDraging: true })
            Piece.SetSelected();
    }

    protected override void OnPress(bool pressed)
    {
        if (pressed == isPressed || (pressed && !Piece.ControlEnable))
            return;

        isPressed = pressed;
        pressPos = UiCamera.LastPosition;
        Piece.SetPress(pressed);
    }

    // The pointer has already moved when a drag is recognised; the piece was grabbed where it was pressed.
    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos) =>
        base.OnDragBeginHandle(isPressed ? pressPos : fingerPos, startPos);

    protected override void DragBegin(SceneObject moved)
    {
        isMoving = true;
        Piece.SetSelected();
        Piece.OnItemDragBegin();
    }

    protected override void DragEnd(SceneObject moved, SceneObject? target) => Drop(target);

    protected override void OnDragAbandoned()
    {
        base.OnDragAbandoned();
        isPressed = false;
        Drop(null);
    }

    private void Drop(SceneObject? target)
    {
        isMoving = false;
        Piece.OnItemDragEnd(target);
    }
}
