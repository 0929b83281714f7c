/*
 * Ties a click area, a hover mark, a scale and a shake to one button that runs clickEvent on a
 * press by pointer or controller. Holding the hover shows hoverItem, while a pointer passing over
 * changes only the scale.
 */
namespace Tarnhollow.UI;

/// <summary>A menu item that is marked while hovered, and acts and shakes as soon as it is pressed.</summary>
public class MenuUIBtn : BaseGameMenuItem
{
    public ClickArea clickArea = null!;
    public ArboButtonScale btnTween = null!;
    public SceneObject hoverItem = null!;
    public Tween shakeTween = null!;
    public CallbackList clickEvent = new();

    public void ShakeOnce() => ArboTool.ReplayUITweener(shakeTween, forward: true);

    public void HoverInByTouch() => HoverByTouch(btnTween, true);

    public void HoverOutByTouch() => HoverByTouch(btnTween, false);

    protected override void OnAwake()
    {
        base.OnAwake();
        ListenTo(clickArea, HoverInByTouch, HoverOutByTouch);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        btnTween.SetHover(IsHover);
        hoverItem.SetActive(IsHover);
    }

    protected override void OnPressItem(bool useTouch)
    {
        base.OnPressItem(useTouch);
        // Handlers run before the press scale and the shake start.
        clickEvent.Run();
        btnTween.SetPress(true);
        ShakeOnce();
    }

    protected override void OnReleaseItem(bool useTouch)
    {
        base.OnReleaseItem(useTouch);
        // Goes back to the hovered scale if the button still holds the hover.
        btnTween.SetHover(IsHover);
    }
}
