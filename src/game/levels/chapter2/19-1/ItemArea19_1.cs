namespace Tarnhollow.Levels;

/// <summary>The place where one scrap of the torn card belongs.</summary>
public sealed class ItemArea19_1 : BaseObject
{
    public ItemType pieceType = ItemType.piece1;
    public Collider areaColl = null!;

    public enum ItemType { piece0, piece1, piece2, piece3, piece4, piece5, piece6, piece7, piece8, piece9, piece10 }

    public bool IsRight(Item19_1 item) => item.pieceType == pieceType && areaColl.IsTouching(item.checkColl);
}
