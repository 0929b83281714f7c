/*
 * Shows hover and press through the button's scale and skeleton, and runs clickEvent on a press by
 * pointer or controller. SetEnable changes only IsEnable and the look, so whoever handles
 * clickEvent must test IsEnable. Holding the hover selects the looping animation as well as the
 * scale, while a pointer passing over changes the scale alone.
 */
namespace Tarnhollow.UI;

/// <summary>A skeleton button of the title menu. It acts on the press, even while it looks disabled.</summary>
public class GameMenuBtn : BaseGameMenuItem, IChecked
{
    private const float DisabledCaptionAlpha = 0.5f;

    public string normalAnim = "";
    public string selectedAnim = "";
    public ClickArea clickArea = null!;
    public ArboButtonScale btnTween = null!;
    public TextMesh titleLabel = null!;
    public Color enableAnimColor = Color.White;
    public Color disableAnimColor = Color.White;
    public CallbackList clickEvent = new();

    public bool IsEnable { get; private set; } = true;

    public void SetEnable(bool enable)
    {
        IsEnable = enable;
        // Replaces only the alpha, 1 or 0.5, so the caption keeps its own colour.
        titleLabel.Color = titleLabel.Color with { A = enable ? 1 : DisabledCaptionAlpha };
        skAnim?.Color = enable ? enableAnimColor : disableAnimColor;
    }

    public void UpdateIdleAnim() => PlayAnimation(IsHover ? selectedAnim : normalAnim, loop: true);

    public void PlayPressAnim(bool useTouch) => btnTween.SetPress(true);

    /// <summary>
    /// A button that still holds the hover returns to its hovered scale, others to their resting
    /// one.
    /// </summary>
    public void PlayReleaseAnim(bool useTouch) => btnTween.SetHover(IsHover);

    public void HoverInByTouch() => HoverByTouch(btnTween, true);

    public void HoverOutByTouch() => HoverByTouch(btnTween, false);

    public IEnumerable<SettingFault> FindFaults() =>
        [.. skAnim.Lacks(nameof(normalAnim), normalAnim), .. skAnim.Lacks(nameof(selectedAnim), selectedAnim)];

    protected override void OnAwake()
    {
        base.OnAwake();
        ListenTo(clickArea, HoverInByTouch, HoverOutByTouch);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        btnTween.SetHover(IsHover);
        // Needed here because the loop depends on IsHover, which has just changed.
        UpdateIdleAnim();
    }

    protected override void OnPressItem(bool useTouch)
    {
        base.OnPressItem(useTouch);
        PlayPressAnim(useTouch);
        clickEvent.Run();
    }

    protected override void OnReleaseItem(bool useTouch)
    {
        base.OnReleaseItem(useTouch);
        PlayReleaseAnim(useTouch);
    }
}
