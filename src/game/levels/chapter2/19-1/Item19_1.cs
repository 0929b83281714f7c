/*
 * Lets the player drag a scrap about and asks for a check of the card after each drop. Level19_1
 * answers it by comparing pieceType and checkColl with the scrap's own ItemArea19_1. The level
 * also slides the scraps back through Replay, moves them into place through SlideTo, and hides
 * them once the card is whole.
 */
namespace Tarnhollow.Levels;

/// <summary>A scrap of the torn card, which stays wherever on the table it is dropped.</summary>
public sealed class Item19_1 : DragPiece
{
    public Collider checkColl = null!;
    public ItemArea19_1.ItemType pieceType = ItemArea19_1.ItemType.piece1;
    public ArboSpriteOutline outlineEffect = null!;
    public SceneObject hand = null!;
    public SpriteRenderer handIcon = null!;

    /// <summary>Open, then gripping.</summary>
    public Sprite[] handSps = [];

    public TweenPlayer hideTween = null!;
    public TweenPosition tweenPos = null!;

    private Vector2 originalPos;

    public void Replay()
    {
        // A scrap still in the hand is left alone, since the slide would pull against the drag.
        if (!IsDraging)
            SlideTo(originalPos);
    }

    public void SlideTo(Vector2 place)
    {
        tweenPos.From = Owner.Position;
        tweenPos.To = place;
        tweenPos.Replay();
    }

    public void Hide(bool useTween)
    {
        if (useTween)
            hideTween.PlayForward();
        else
            Owner.SetActive(false);
    }

    public override void OnItemDragBegin()
    {
        // A slide still running would go on moving the scrap while it is held.
        tweenPos.Stop();
        base.OnItemDragBegin();
    }

    public override void OnItemDragEnd(SceneObject? target)
    {
        base.OnItemDragEnd(target);
        CheckOutside();
        // Sent last, so that the check sees the scrap where the end of the drag and CheckOutside
        // have left it.
        Owner.SendUp("CheckUnlock");
    }

    protected override void OnStart()
    {
        base.OnStart();
        originalPos = Owner.Position;
    }

    protected override void UpdateLook()
    {
        base.UpdateLook();
        outlineEffect.IsOutline = IsHover;
        hand.SetActive(IsHover);
        handIcon.Sprite = handSps[IsDraging ? 1 : 0];
    }

    protected override void PlayHandling(bool isTaken, bool byPointer)
    {
        if (isTaken)
            ItemDrag19_1.PlayAudio();
    }
}
