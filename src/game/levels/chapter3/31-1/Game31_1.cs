namespace Tarnhollow.Levels;

/// <summary>The tower clock's works: gears are moved between axles until the drive reaches the last one.</summary>
public sealed class Game31_1 : DragPuzzleHost
{
    /// <summary>Lies on the broken gear, and is what the player gets for taking it.</summary>
    public Prop brokenGearProp = null!;

    /// <summary>By default all the axles below the host.</summary>
    public ItemArea31_1[] itemAreas = [];

    /// <summary>By default all the gears below the host.</summary>
    public GearItem31_1[] gearItems = [];

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 1;

    /// <summary>The driven axle.</summary>
    public ItemArea31_1 fromArea = null!;

    public GearItem31_1 firstFocusItem = null!;
    public GearItem31_1 brokenGearItem = null!;
    public GearItem31_1 endGearItem = null!;

    private readonly List<ItemArea31_1> checkedList = [];

    public static bool HasFixBrokenGear => UserData.GameIsUnLock(GameId.Gear_C3_Used);

    public static bool HasGetBrokenGearProp => Arbo.HasPropOrUsed(PropId.BrokenGear_C3, GameId.BrokenGear_C3_Used);

    /// <summary>An earlier skip would let the player pass by the tortoise, who trades for the broken gear.</summary>
    public override bool CanSkip => HasFixBrokenGear;

    public void CheckUnlock()
    {
        UpdateRotateState();
        if (endGearItem.IsRotate && !IsSolved)
            Unlock();
    }

    public void OnPressBrokenGear()
    {
        if (Config.IsFocusSupport)
            HoverFirstItem();
        brokenGearProp.PickProp();
        UpdateBrokenGearState();
    }

    public void FixedGear()
    {
        UpdateBrokenGearState();
        CheckUnlock();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (itemAreas.Length == 0)
            itemAreas = Owner.GetAllBelow<ItemArea31_1>(includeInactive: true);
        if (gearItems.Length == 0)
            gearItems = Owner.GetAllBelow<GearItem31_1>(includeInactive: true);

        foreach (var gear in gearItems)
        {
            if (gear.firstArea?.InItem is null)
                gear.firstArea?.PutIn(gear);
            else
                Log.Error($"重复放入：{gear.Owner.Name}");
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateBrokenGearState();
        UpdateRotateState();
    }

    protected override void OnFrame() => GearItem31_1.gearRotation -= rotationSpeed * Clock.Delta;

    protected override void HoverFirstItem() => firstFocusItem.HoverThis();

    protected override void Confirm()
    {
        if (FocusItem is GearItem31_1 { isBroken: true })
            OnPressBrokenGear();
        else
            base.Confirm();
    }

    private void UpdateBrokenGearState()
    {
        brokenGearItem.SetBroken(!HasFixBrokenGear);
        brokenGearItem.Owner.SetActive(HasFixBrokenGear || !HasGetBrokenGearProp);
    }

    private void UpdateRotateState()
    {
        checkedList.Clear();
        StopAllGear();
        fromArea.SetRotate(fromArea.InItem, true);
        CheckNextArea(fromArea);
    }

    private void StopAllGear()
    {
        foreach (var area in itemAreas)
            area.StopRotate();
    }

    private void CheckNextArea(ItemArea31_1 from)
    {
        checkedList.Add(from);
        foreach (var next in itemAreas)
        {
            if (checkedList.Contains(next) || !next.CheckRotate(from.InItem))
                continue;

            next.SetRotate(from.InItem, true);
            CheckNextArea(next);
        }
    }
}
