/*
 * Ties one prop to a draggable icon and passes its select, click and drag events on to handlers
 * set from outside. ChangeProp fills and shows the item, and Close empties and hides it and drops
 * the handlers, which must be set again before the next use. During a drag, dragItem calls
 * DragStart and DragEnd, which hide the object and bring it back.
 */
namespace Tarnhollow.World;

/// <summary>A prop in a bag whose icons are dragged onto prop areas.</summary>
public sealed class BagPropItem : BaseObject
{
    public Image iconText = null!;
    public ArboNavigationItem keyNav = null!;
    public PickArea? keyNavColl;
    public BagDropItem dragItem = null!;

    public Action<BagPropItem>? selectHandle { get; set; }
    public Action<BagPropItem>? clickHandle { get; set; }
    public Action<BagPropItem>? dragStartHandle { get; set; }
    public Action<BagPropItem>? dragEndHandle { get; set; }

    public PropId PropId { get; private set; }
    /// <summary>
    /// Whether the item belongs on view. A drag hides the object but leaves this alone, so that
    /// DragEnd knows what to restore.
    /// </summary>
    public bool IsShow { get; private set; }
    public bool IsDraging { get; private set; }
    public Vector2 CurrentDragPos => dragItem.CurrentDragPos;

    public void ChangeProp(PropId propId, SceneObject dragParent)
    {
        Show(true);
        PropId = propId;
        (dragItem.dragParent, dragItem.propId, dragItem.owner) = (dragParent, propId, this);
        ChangeText(propId);
    }

    /// <summary>
    /// Changes only the picture; PropId keeps its value.
    /// </summary>
    public void ChangeText(PropId propId)
    {
        iconText.Sprite = ConfigManager.GetPropIcon((int)propId);
        iconText.MakePixelPerfect();
    }

    public void Show(bool show)
    {
        IsShow = show;
        Owner.SetActive(show);
    }

    public void Close()
    {
        PropId = PropId.PROP_NONE;
        // With the handlers gone, a drag that ends after this point is reported to nobody.
        selectHandle = clickHandle = dragStartHandle = dragEndHandle = null;
        Show(false);
    }

    /// <summary>
    /// A null neighbour clears the link on that side, as at either end of a row.
    /// </summary>
    public void SetKeyNav(BagPropItem? left, BagPropItem? right) =>
        (keyNav.left, keyNav.right) = (left?.keyNav, right?.keyNav);

    public void SetKeyNavEnable(bool enable)
    {
        keyNav.Enabled = enable;
        keyNavColl?.Enabled = enable;
    }

    public void HoverThis() => Arbo.CheckAndHoverTarget(keyNav.Owner);

    public void StartDrag() => dragItem.FakeStartDrag();

    public void StopDrag() => dragItem.FakeStopDrag();

    public void UseAndStopDrag() => StopDrag();

    /// <summary>
    /// Moves the dragged copy, not this item, and does nothing while there is no copy.
    /// </summary>
    public void DragMove(Vector2 target) => dragItem.DragMoveTo(target);

    public void OnSeletedItem() => selectHandle?.Invoke(this);

    public void OnClickItem() => clickHandle?.Invoke(this);

    public void DragStart()
    {
        IsDraging = true;
        Owner.SetActive(false);
        dragStartHandle?.Invoke(this);
    }

    public void DragEnd()
    {
        IsDraging = false;

        // The drop may have used the prop up and closed this item, which must then stay away.
        Owner.SetActive(IsShow);
        dragEndHandle?.Invoke(this);
    }
}
