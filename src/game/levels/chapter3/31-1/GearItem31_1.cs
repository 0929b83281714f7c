using static Tarnhollow.Levels.ItemArea31_1;

namespace Tarnhollow.Levels;

/// <summary>A gear of the tower clock. Its picture has a tooth that points right.</summary>
public sealed class GearItem31_1 : DragPiece
{
    /// <summary>Of the pitch circle, which runs through the middle of the teeth.</summary>
    public float gearRadius = 1;

    /// <summary>The number of teeth.</summary>
    public int gearNum = 1;

    public SpriteRenderer iconSp = null!;
    public SpriteRenderer shadowSp = null!;
    public float rotateRatio = 1;
    public AreaType rotateDir;
    public ArboSpriteOutline outlineEffect = null!;

    /// <summary>The tint of a frozen gear.</summary>
    public Color darkColor = Color.Black;

    public ItemArea31_1? firstArea;
    public ItemArea31_1? answerArea;
    public bool isFreeze;
    public bool isBroken;

    /// <summary>Broken, then whole.</summary>
    public Sprite[] brokenIconSps = [], brokenShadowSps = [];

    /// <summary>Active while the gear turns.</summary>
    public SceneObject rotateAudio = null!;

    private float phase;

    /// <summary>The angle, in degrees, from which every turning gear takes its own.</summary>
    public static float gearRotation { get; set; }

    public ItemArea31_1? InArea { get; private set; }

    public bool IsRotate { get; private set; }

    private float Turned => (rotateDir == AreaType.forward ? 1 : -1) * gearRotation * rotateRatio;

    public void SetRotate(bool rotate)
    {
        IsRotate = rotate;
        rotateAudio.SetActive(rotate);
    }

    /// <summary>Takes its speed and sense from a driver, and sets its teeth between the driver's.</summary>
    public void MeshWith(GearItem31_1 driver)
    {
        float ratio = (float)driver.gearNum / gearNum;
        rotateRatio = driver.rotateRatio * ratio;
        rotateDir = driver.rotateDir == AreaType.forward ? AreaType.reverse : AreaType.forward;

        var away = Owner.Position - driver.Owner.Position;
        float bearing = float.RadiansToDegrees(MathF.Atan2(away.Y, away.X));
        float halfTooth = 180f / gearNum;
        phase = bearing + 180 - halfTooth + (bearing - driver.phase) * ratio;
    }

    public void SetBroken(bool broken)
    {
        isBroken = broken;
        iconSp.Sprite = brokenIconSps[broken ? 0 : 1];
        shadowSp.Sprite = brokenShadowSps[broken ? 0 : 1];
    }

    public void PutIn(ItemArea31_1 area)
    {
        InArea = area;
        ResetPosition();
    }

    public void PutOut() => InArea = null;

    public void ResetPosition()
    {
        if (InArea is not null)
            Owner.Position = InArea.Owner.Position;
    }

    public override void SetPress(bool pressed)
    {
        base.SetPress(pressed);

        // Taken on the press, the gear would be gone before it heard of the release.
        if (isBroken && !pressed)
            Owner.SendUp(nameof(Game31_1.OnPressBrokenGear));
    }

    public override void OnItemDragEnd(SceneObject? target)
    {
        base.OnItemDragEnd(target);
        CheckOutside();
        if (target?.Get<ItemArea31_1>() is { CanEnter: true } area)
            SwapOnto(area);
        else
            ResetPosition();
        Owner.SendUp(nameof(Game31_1.CheckUnlock));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Drag.ControlEnable = !isFreeze;
        if (isFreeze)
            iconSp.Color = darkColor;
    }

    protected override void OnFrame()
    {
        if (IsRotate && InArea is not null)
            iconSp.Owner.LocalAngle = shadowSp.Owner.LocalAngle = phase + Turned;
    }

    protected override void UpdateLook()
    {
        base.UpdateLook();
        outlineEffect.IsOutline = IsHover;
    }

    private void SwapOnto(ItemArea31_1 area)
    {
        var vacated = InArea;
        vacated?.PutOut();
        var displaced = area.InItem;
        area.PutOut();
        area.PutIn(this);
        if (displaced is not null)
            vacated?.PutIn(displaced);
    }
}
