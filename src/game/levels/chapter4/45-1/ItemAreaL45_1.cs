/*
 * Holds one book at most and keeps the link between cell and book the same on both sides. A book
 * that moves in is reported upwards as "CheckUnlock".
 */
namespace Tarnhollow.Levels;

/// <summary>A cell of the bookshelf, with room for one book.</summary>
public sealed class ItemAreaL45_1 : BaseObject
{
    private ItemL45_1? inItem;

    public int Index { get; private set; }
    public bool IsEmpty => inItem is null;
    public bool IsAllowIn => IsEmpty;

    public void SetIndex(int index) => Index = index;

    public void MoveIn(ItemL45_1 item, bool useTween)
    {
        if (!IsAllowIn)
            return;

        // The book leaves its old cell first, or that cell would still count it; after SetOwner
        // this call would empty the new cell instead.
        item.OwnerMoveOut();
        inItem = item;
        item.SetOwner(this, useTween);
        Owner.SendUp("CheckUnlock");
    }

    public void MoveOut()
    {
        inItem?.MoveOut();
        inItem = null;
    }
}
