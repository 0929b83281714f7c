/*
 * Carries a piece by keys or pad through whichever one has the hover, and keeps pieces within
 * bounds. Confirm starts or ends the drag, the stick feeds DragMove on the hovered piece, and that
 * piece asks Confine for its allowed place.
 */
namespace Tarnhollow.Levels;

/// <summary>A puzzle screen of <see cref="DragPiece"/>s: confirm takes and drops one, and back drops it too.</summary>
public abstract class DragPuzzleHost : PuzzleHost
{
    /// <summary>The corners between which pieces are kept; without them, those of the view.</summary>
    public SceneObject? leftTop, rightBottom;

    protected static DragPiece? FocusItem => ArboNavigationControl.GetHoverItem<DragPiece>();

    public Vector2 Confine(Vector2 place)
    {
        if (leftTop is null || rightBottom is null)
            return Vector2.Clamp(place, Camera.Main!.View.Min, Camera.Main.View.Max);

        var (a, b) = (leftTop.Position, rightBottom.Position);
        // The two corners may be given in either order: (5, 1) and (-3, 4) still bound the box
        // from (-3, 1) to (5, 4).
        return Vector2.Clamp(place, Vector2.Min(a, b), Vector2.Max(a, b));
    }

    protected override void Confirm()
    {
        if (FocusItem is { IsDraging: true } held)
            held.DragEnd();
        else if (!IsSolved)
            FocusItem?.StartDrag();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        if (type == ButtonType.back && FocusItem is { IsDraging: true } held)
            held.DragEnd();
        else
            base.OnButtonDownHandle(type);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        // Moving the hover would drop the carried piece, since a piece that loses it ends its
        // drag.
        if (!IsSolved && FocusItem is not { IsDraging: true })
            base.OnAxisPressHandle(left, right, up, down);
    }

    protected override void OnMoveHandle(float h, float v)
    {
        base.OnMoveHandle(h, v);
        FocusItem?.DragMove(h, v);
    }

    protected override void OnJustUnlockHandle()
    {
        // Read first, because the base call sets IsSolved; a repeated call then changes nothing
        // here.
        bool wasSolved = IsSolved;
        base.OnJustUnlockHandle();
        if (wasSolved)
            return;

        ArboNavigationControl.CleanHover();
        SetControlEnable(Owner.GetAllBelow<DragPiece>(includeInactive: true), false);
    }
}
