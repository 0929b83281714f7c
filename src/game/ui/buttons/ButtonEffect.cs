/*
 * Feeds the touch handlers of a click area and the changes of a navigation item into one
 * ArboButtonScale. OnStart looks for whichever of the two is not set and subscribes to those it
 * finds, as both are optional. Navigation hover outranks pointer hover wherever the two meet.
 */
namespace Tarnhollow.UI;

/// <summary>Gives a click area and a navigation item one scale feedback, so that pointer and pad look alike.</summary>
public class ButtonEffect : BaseObject
{
    public ClickArea? clickArea;
    public SceneObject? tweenTarget;
    public ArboButtonScale? btnTween;
    public ArboNavigationItem? navigationItem;

    public Action? pressDownByTouchHandle { get; set; }
    public Action? pressUpByTouchHandle { get; set; }

    /// <summary>
    /// The scale is found or added on first use and then kept, so tweenTarget must be set before
    /// that to reach an added one.
    /// </summary>
    public ArboButtonScale ButtonTween => btnTween ??= Owner.Get<ArboButtonScale>() ?? AddButtonScale();

    public bool IsHover => navigationItem != null && navigationItem.IsHover;

    public void PressDown() => ButtonTween.SetPress(true);

    public void PressUp() => ButtonTween.SetPress(false);

    public void PressByTouch()
    {
        pressDownByTouchHandle?.Invoke();
        PressDown();
    }

    public void ReleaseByTouch()
    {
        pressUpByTouchHandle?.Invoke();
        // A release shows the navigation item's hover, not the pointer's; without an item that is
        // no hover.
        OnHoverChangedHandle();
    }

    public void HoverInByTouch() => HoverByTouch(true);

    public void HoverOutByTouch() => HoverByTouch(false);

    public void OnHoverChangedHandle() => ButtonTween.SetHover(IsHover);

    protected override void OnStart()
    {
        base.OnStart();
        clickArea ??= Owner.Get<ClickArea>();
        if (clickArea != null)
        {
            clickArea.pressHandles.Add(PressByTouch);
            clickArea.releaseHandles.Add(ReleaseByTouch);
            clickArea.hoverInHandles.Add(HoverInByTouch);
            clickArea.hoverOutHandles.Add(HoverOutByTouch);
        }

        navigationItem ??= Owner.Get<ArboNavigationItem>();
        navigationItem?.OnNavigationChanged += OnHoverChangedHandle;
        // The item may already be hovered before the subscription, so its present state is taken
        // once here.
        OnHoverChangedHandle();
    }

    private ArboButtonScale AddButtonScale() => Owner.Add<ArboButtonScale>(scale => scale.tweenTarget = tweenTarget);

    private void HoverByTouch(bool isOver)
    {
        // While the navigation item is hovered, a pointer that comes or goes must not change the
        // scale.
        if (!IsHover)
            ButtonTween.SetHover(isOver);
    }
}
