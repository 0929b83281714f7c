namespace Tarnhollow.Levels;

/// <summary>Drags a gear, unless it is broken.</summary>
public sealed class ItemDrag31_1 : PieceDrag
{
    public override bool DragEnable => base.DragEnable && Piece is not GearItem31_1 { isBroken: true };
}
