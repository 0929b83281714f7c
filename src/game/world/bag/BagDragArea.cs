/*
 * Moves the row by the finger's whole travel since the drag began, and lets the bag settle on an
 * item at the end.
 */
namespace Tarnhollow.World;

/// <summary>Scrolls the bag's row with the finger that drags it.</summary>
public sealed class BagDragArea : ArboDragInput
{
    public BagUI? bagUI;

    private Vector2 cacheDragPos;
    private Vector2 cacheTargetPos;

    private BagUI Bag => bagUI ??= BagUI.instance!;

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos) =>
        (cacheDragPos, cacheTargetPos) = (fingerPos, Bag.MoveTarget.LocalPosition);

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        // Turns screen pixels into design pixels: with a root 1920 wide on a screen 960 wide, 10
        // pixels of travel move the row by 20.
        float toDesignPixels = Owner.GetAbove<UiRoot>()!.Size.X / Screen.Width;
        Bag.Drag(cacheTargetPos + new Vector2((fingerPos.X - cacheDragPos.X) * toDesignPixels, 0));
    }

    protected override void OnDragEndHandle(Vector2 fingerPos) => Bag.AutoFocus();
}
