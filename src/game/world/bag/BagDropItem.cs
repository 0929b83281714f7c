/*
 * Splits a drag between the icon in the bag and the copy that is dragged. OnClone runs on the copy
 * and links the two both ways. The copy's drag callbacks then hide and restore the source through
 * ownerDragItem, while the source reads and moves the copy through cloneDragItem. On release the
 * copy looks for an IPropArea and offers it the prop.
 */
namespace Tarnhollow.World;

/// <summary>A prop's icon, whose dragged copy tries the prop on the area where it is let go.</summary>
public sealed class BagDropItem : DragItem
{
    /// <summary>Hidden while a copy is dragged.</summary>
    public SceneObject? itemChild;

    public PhyCheckParam checkParam = new();

    /// <summary>Hidden on the copy.</summary>
    public SceneObject? itemBG;

    public SceneObject? iconTarget;
    public PropId propId;
    public BagPropItem? owner;
    public SceneObject? dragParent;

    /// <summary>
    /// Set only on a copy; on a source it stays null, and cloneDragItem is set instead.
    /// </summary>
    private BagDropItem? ownerDragItem;
    private BagDropItem? cloneDragItem;

    public Vector2 CurrentDragPos => cloneDragItem.OrNull()?.Owner.LocalPosition ?? Vector2.Zero;

    public void DragMoveTo(Vector2 target) => cloneDragItem.OrNull()?.Owner.LocalPosition = target;

    public void FakeStartDrag() => StartDragging();

    public void FakeStopDrag() => StopDragging();

    public void PropDragStart()
    {
        itemChild?.SetActive(false);
        owner.OrNull()?.DragStart();
    }

    public void PropDragEnd()
    {
        itemChild?.SetActive(true);
        owner.OrNull()?.DragEnd();
    }

    protected override void OnClone(SceneObject source)
    {
        base.OnClone(source);
        ownerDragItem = source.Require<BagDropItem>();
        ownerDragItem.cloneDragItem = this;
        propId = ownerDragItem.propId;
        // Without a dragParent the copy stays under the parent it already has.
        Owner.SetParent(ownerDragItem.dragParent ?? Owner.Parent);
    }

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        iconTarget?.LocalScale = Vector2.One;
        itemBG?.SetActive(false);
        ownerDragItem.OrNull()?.PropDragStart();
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        base.OnDragDropRelease(surface);
        // An icon that holds no prop neither tries an area nor plays the refusal.
        if (propId == PropId.PROP_NONE)
            return;

        // No hit, a hit without an IPropArea and an area that turns the prop down all end in the
        // same refusal.
        var area = checkParam.CheckHit(checkParam.checkType)?.Get<IPropArea>();
        if (area is null || !area.TryToUseItem(propId))
            Arbo.PlayDoInvaildAction();
    }

    protected override void OnDragDropEnd()
    {
        base.OnDragDropEnd();
        ownerDragItem.OrNull()?.PropDragEnd();
    }
}
