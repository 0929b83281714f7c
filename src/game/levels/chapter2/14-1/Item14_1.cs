/*
 * Plays one knock per accepted click and reports the bottle's colour only when the stick's
 * animation ends. A touch goes up to the host, which hovers the bottle and then calls OnItemClick;
 * the confirm button reaches the same method for the hovered bottle. IsKnocking locks the whole
 * row meanwhile, because the host moves no hover and takes no touch while it is set on any bottle.
 */
namespace Tarnhollow.Levels;

/// <summary>A hanging bottle that rings when the stick knocks it.</summary>
public sealed class Item14_1 : BaseLevelItem, IChecked
{
    public SceneObject selectionObj = null!;
    public Skeleton stickAnim = null!;
    public string knockAnim = "knock";
    public string knockIdleAnim = "idle";
    public string knockEmptyAnim = "empty";
    public Skeleton bottleAnim = null!;
    public string bottleActAnim = "ring";
    public string bottleNormalAnim = "idle";
    public ItemType itemType;

    private bool isHover;
    private bool hasSticker;

    public enum ItemType { yellow, green, blue, orange, red }

    public bool IsKnocking { get; private set; }

    public void OnClickByTouch()
    {
        if (!Arbo.IsBagShow)
            Owner.SendUp("OnClickItemByTouch", this);
    }

    public void OnItemClick()
    {
        // The host sets hasSticker from its unlock state, so a bottle stays silent until the stick
        // has been brought.
        if (!ControlEnable || IsKnocking || !hasSticker)
            return;

        IsKnocking = true;
        SkAnimControl.PlayAnimation(stickAnim, knockAnim, false, KnockFinished);
    }

    public void SetHover(bool hover)
    {
        isHover = hover;
        UpdateLook();
    }

    public void SetHasSticker(bool has)
    {
        hasSticker = has;
        UpdateLook();
    }

    public IEnumerable<SettingFault> FindFaults() =>
    [
        .. stickAnim.Lacks(nameof(stickAnim), [knockAnim, knockIdleAnim, knockEmptyAnim]),
        .. bottleAnim.Lacks(nameof(bottleAnim), [bottleActAnim, bottleNormalAnim]),
    ];

    protected override void OnStart()
    {
        base.OnStart();
        UpdateLook();
        Rest();
    }

    private void UpdateLook()
    {
        selectionObj.SetActive(Config.IsFocusSupport && isHover);
        // A hover or stick change during a knock leaves the animation alone; KnockFinished calls
        // here again to catch up.
        if (!IsKnocking)
            SkAnimControl.PlayAnimation(stickAnim, hasSticker && isHover ? knockIdleAnim : knockEmptyAnim, true);
    }

    private void KnockFinished()
    {
        // Must be cleared before UpdateLook, which would otherwise skip the stick and leave it in
        // the knock.
        IsKnocking = false;
        UpdateLook();
        Owner.SendUp("OnBotterClick", itemType);

        // Resting first lets a bottle that still swings ring again.
        Rest();
        SkAnimControl.PlayAnimation(bottleAnim, bottleActAnim, false, Rest);
    }

    private void Rest() => SkAnimControl.PlayAnimation(bottleAnim, bottleNormalAnim, true);
}
