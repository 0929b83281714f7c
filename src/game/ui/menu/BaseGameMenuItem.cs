namespace Tarnhollow.UI;

/// <summary>A menu item that can be hovered, and pressed by the pointer or by the confirm button.</summary>
public class BaseGameMenuItem : BaseGameItem
{
    public Skeleton? skAnim;

    public BaseGameMenuItem() => controlEnable = true;

    public void PressByTouch() => OnPressItem(useTouch: true);

    public void ReleaseByTouch() => OnReleaseItem(useTouch: true);

    public void PressByController() => OnPressItem(useTouch: false);

    public void ReleaseByController() => OnReleaseItem(useTouch: false);

    public bool PlayAnimation(string name, bool loop, Action? complete = null) =>
        SkAnimControl.PlayAnimation(skAnim, name, loop, complete);

    protected virtual void OnPressItem(bool useTouch) { }

    protected virtual void OnReleaseItem(bool useTouch) { }

    protected void ListenTo(ClickArea area)
    {
        area.pressHandles.Add(PressByTouch);
        area.releaseHandles.Add(ReleaseByTouch);
    }

    protected void ListenTo(ClickArea area, Action hoverIn, Action hoverOut)
    {
        ListenTo(area);
        area.hoverInHandles.Add(hoverIn);
        area.hoverOutHandles.Add(hoverOut);
    }

    /// <summary>The pointer's hover shows only on an item that does not hold the controller's.</summary>
    protected void HoverByTouch(ArboButtonScale scale, bool isOver)
    {
        if (!IsHover)
            scale.SetHover(isOver);
    }
}
