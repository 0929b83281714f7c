namespace Tarnhollow.Levels;

/// <summary>The rabbit's torn card: with every scrap over its place it is whole again, and can be taken.</summary>
public sealed class Level19_1 : DragPuzzleHost
{
    public Tween pictureTween = null!;
    public SceneObject pictureObj = null!;
    public Prop postcardProp = null!;

    // Both in tree order: each place belongs to the scrap of the same index.
    private Item19_1[] items = [];
    private ItemArea19_1[] itemAreas = [];

    public void CheckUnlock()
    {
        if (!IsUnlock() && itemAreas.Zip(items).All(pair => pair.First.IsRight(pair.Second)))
            Unlock();
    }

    public void ClickPickProp()
    {
        if (pictureObj.IsActive && !Arbo.HasPropOrUsed(postcardProp))
            postcardProp.PickProp();
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        items = Owner.GetAllBelow<Item19_1>();
        itemAreas = Owner.GetAllBelow<ItemArea19_1>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsUnlock())
            UpdateUnlockState(justUnlock: false);
    }

    protected override void HoverFirstItem()
    {
        if (!IsUnlock())
            items[0].HoverThis();
    }

    protected override void Confirm()
    {
        if (IsUnlock())
            ClickPickProp();
        else
            base.Confirm();
    }

    protected override void OnRelayGameHandle()
    {
        // Putting down a carried scrap may be the very move that solves it.
        FocusItem?.DragEnd();
        if (!IsUnlock())
            Array.ForEach(items, item => item.Replay());
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        for (int i = 0; i < items.Length; i++)
            items[i].SlideTo(itemAreas[i].Owner.Position);
    }

    protected override void BeUnlockHandle() => UpdateUnlockState(justUnlock: true);

    private void UpdateUnlockState(bool justUnlock)
    {
        foreach (var item in items)
            item.Hide(justUnlock);

        pictureObj.SetActive(true);
        if (justUnlock)
            pictureTween.Replay();
    }
}
