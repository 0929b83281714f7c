/*
 * Takes its place and drawing order from the cell that owns it. ItemAreaL45_1.MoveIn directs the
 * change: OwnerMoveOut frees the old cell, then SetOwner ties the book to the new one.
 */
namespace Tarnhollow.Levels;

/// <summary>A book, whose two renderers are its plain and its hovered look. Only its handle is dragged.</summary>
public sealed class ItemL45_1 : DragPiece
{
    public TweenPosition tweenPos = null!;

    private ItemAreaL45_1? owner;

    public void SetOwner(ItemAreaL45_1 area, bool useTween = false)
    {
        owner = area;
        // The cell must have its index by now, so cells are numbered before books are laid out.
        normalOrder = area.Index;
        UpdateLook();
        tweenPos.Stop();
        if (!useTween)
        {
            SetPosition(area.Owner.Position);
            return;
        }

        // The cell's position is read in world space, so the tween must run there too.
        tweenPos.InWorldSpace = true;
        tweenPos.From = Owner.Position;
        tweenPos.To = area.Owner.Position;
        tweenPos.Replay();
    }

    /// <summary>
    /// Goes through the cell so that both sides are cleared; MoveOut clears the book's side alone.
    /// </summary>
    public void OwnerMoveOut() => owner?.MoveOut();

    public void MoveOut() => owner = null;

    public void SetPosition(Vector2 position) => Owner.Position = position;

    public override void OnItemDragBegin()
    {
        base.OnItemDragBegin();
        // A slide still running would pull against the drag.
        tweenPos.Stop();
    }

    protected override void UpdateLook()
    {
        iconRenders[0].Owner.SetActive(!IsHover);
        iconRenders[1].Owner.SetActive(IsHover);
        base.UpdateLook();
    }

    protected override void PlayHandling(bool isTaken, bool byPointer) =>
        AudioSystem.PlayAudioWith(isTaken ? AudioId.Catch_L45_1 : AudioId.Put_L45_1);
}
