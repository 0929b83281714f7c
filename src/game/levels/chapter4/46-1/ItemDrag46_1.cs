namespace Tarnhollow.Levels;

/// <summary>Drags a tile of the shrine's door, but not while two others are changing places.</summary>
public sealed class ItemDrag46_1 : PieceDrag
{
    public override bool DragEnable => !Game46_1.IsBusy && base.DragEnable;

    // Back in its own cell first, so that a drag cut short exchanges nothing.
    protected override void OnDragAbandoned()
    {
        ((Item46_1)Piece).MoveBack();
        base.OnDragAbandoned();
    }
}
