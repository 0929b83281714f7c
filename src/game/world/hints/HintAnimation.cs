namespace Tarnhollow.World;

/// <summary>The prompt bubble over a hotspot. A tap on it does what confirm would.</summary>
public sealed class HintAnimation : TriggerObject
{
    public Skeleton skAnim = null!;
    public string empty = Rig.Empty;

    /// <summary>One for each <see cref="HintType"/>, in its order.</summary>
    public HintAnimParam[] animations = [];

    public SceneObject clickArea = null!;
    public SortingLayer defaultLayer;
    public int defaultOrder;

    private HintAnimParam? curAnim;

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
            Owner.Position = openParam.openPos;
            ChangeHintType(openParam.hintType);
        }

        (skAnim.SortingLayer, skAnim.SortingOrder) =
            openParam?.sortingLayerName is { } layer ? (layer, openParam.sortingOrder) : (defaultLayer, defaultOrder);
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
