/*
 * Keeps the corner button in step with the bag and sends collected props flying to it. While
 * active it listens to three static events: a bag state change swaps the open and shut drawings, a
 * level change shows or hides the button, and a collected prop opens the drawing and starts a
 * flying effect. When that effect finishes, the drawing goes back to the bag's real state and the
 * button shakes.
 */
namespace Tarnhollow.World;

/// <summary>The satchel in the corner: it opens and closes the bag, and catches the props that are collected.</summary>
public sealed class BagControl : BaseFocusObject
{
    public Image bagBtn = null!;
    public Sprite shutSprite = null!;
    public Sprite openSprite = null!;
    public SceneObject propEffectTemplate = null!;
    public SceneObject propEffectParent = null!;
    public SceneObject effectFlyToAnchor = null!;

    /// <summary>Its object is the whole visible button.</summary>
    public TweenRotation shakeTween = null!;

    public Widget rightBottom = null!;

    private readonly List<CollectPropEffect> cacheEffects = [];

    public static BagControl? instance { get; private set; }

    public void OnClickBagBtn() => Arbo.ShowOrCloseBag(BagType.controllerBag);

    public void ShowBagBtn(bool show) => shakeTween.Owner.SetActive(show);

    /// <summary>Changes only the drawing.</summary>
    public void ShowBag(bool show) => bagBtn.Sprite = show ? openSprite : shutSprite;

    public void UpdateBagShowState() => ShowBagBtn(LevelControl.CurrentLevel != Config.ACHIEVEMENT_LEVEL);

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        ObjectControl.BindAnchorToCamera(rightBottom.LeftAnchor);
        ObjectControl.BindAnchorToCamera(rightBottom.RightAnchor);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_BagStateHandle += OnBagStateHandle;
        Arbo.On_CollectPropHandle += OnCollectPropHandle;
        LevelControl.On_LevelChanged += UpdateBagShowState;
        // Events raised while this object was inactive were missed, so both states are read afresh
        // here.
        UpdateBagShowState();
        OnBagStateHandle();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_BagStateHandle -= OnBagStateHandle;
        Arbo.On_CollectPropHandle -= OnCollectPropHandle;
        LevelControl.On_LevelChanged -= UpdateBagShowState;
    }

    private void OnBagStateHandle() => ShowBag(Arbo.IsBagShow);

    private void OnCollectPropHandle(CollectPropParam param)
    {
        // The bag itself stays as it is; CollectEffectFinish later sets the drawing by
        // Arbo.IsBagShow again.
        ShowBag(true);
        // The effect flies among UI objects, so its start is turned from a world into a UI
        // position first.
        param.fromPos = ArboTool.WorldToUIPosition(param.fromPos);
        GetPropEffect().StartFly(param, effectFlyToAnchor.Position, CollectEffectFinish);
    }

    private CollectPropEffect GetPropEffect()
    {
        // A finished effect is reused, and a new copy is made only when every cached one is still
        // flying.
        if (cacheEffects.FindLast(effect => !effect.IsDoing) is { } idle)
            return idle;
        cacheEffects.Add(ArboTool.Instance(propEffectTemplate, propEffectParent).Require<CollectPropEffect>());
        return cacheEffects[^1];
    }

    private void CollectEffectFinish()
    {
        OnBagStateHandle();
        shakeTween.Replay();
    }
}
