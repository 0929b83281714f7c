namespace Tarnhollow.World;

/// <summary>The prompt bubble over a hotspot. A tap on it does what confirm would.</summary>
public sealed class HintAnimation : TriggerObject
{
    // What the bubble covers round the tip of its tail, with a little air.
    private static readonly Rect Extent = new(new(-0.7f, -0.1f), new(0.7f, 1.45f));

    public Skeleton skAnim = null!;
    public string empty = Rig.Empty;

    /// <summary>One for each <see cref="HintType"/>, in its order.</summary>
    public HintAnimParam[] animations = [];

    public SceneObject clickArea = null!;
    public SortingLayer defaultLayer;
    public int defaultOrder;

    private HintAnimParam? curAnim;
    private Vector2 openPos;

    /// <summary>The request that the bubble answers; none while it is closed.</summary>
    public HintOpenParam? openParam { get; set; }

    private SKAnimCtl Control => field ??= new(skAnim);

    public void OpenMe() => TurnOn();

    public void CloseMe() => TurnOff();

    public void ChangeHintType(HintType type)
    {
        curAnim = animations[(int)type];
        Control.Reset(curAnim.animAsset);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        clickArea.GetOrAdd<ClickArea>().clickHandles.Add(OnTapHandle);
        clickArea.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (openParam is not null)
            KeepInView();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        UpdateParam();
        Control.PlayAnimation(curAnim!.open, false, OpenFinish);
        clickArea.SetActive(true);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        openParam = null;
        Control.PlayAnimation(curAnim!.close, false, CloseFinish);
        clickArea.SetActive(false);
    }

    private void UpdateParam()
    {
        if (openParam is not null)
        {
            openPos = openParam.openPos;
            KeepInView();
            ChangeHintType(openParam.hintType);
        }

        (skAnim.SortingLayer, skAnim.SortingOrder) =
            openParam?.sortingLayerName is { } layer ? (layer, openParam.sortingOrder) : (defaultLayer, defaultOrder);
    }

    private void KeepInView()
    {
        Owner.Position = openPos;
        if (Camera.Main is not { } camera)
            return;

        // A window of another shape shows more, but that may be only the paper round the picture.
        var view = Rect.FromCenter(camera.Owner.Position, Vector2.Min(camera.View.Size, Camera.DesignSize));
        Owner.Position = Vector2.Clamp(openPos, view.Min - Extent.Min, view.Max - Extent.Max);
    }

    private void OpenFinish() => Control.PlayAnimation(curAnim!.openNormal, true);

    private void CloseFinish() => Control.PlayAnimation(empty, true);

    private void OnTapHandle() => openParam?.clickHandle?.Invoke();
}

/// <summary>The rig and animations of one kind of prompt bubble.</summary>
public sealed class HintAnimParam
{
    public string name = "";
    public Rig? animAsset;
    public string open = "";
    public string openNormal = "";
    public string close = "";
}
