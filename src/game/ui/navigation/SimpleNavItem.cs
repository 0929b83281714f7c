namespace Tarnhollow.UI;

/// <summary>A hoverable item that shows a marker, and may grow, while it holds the hover.</summary>
public class SimpleNavItem : BaseGameItem
{
    public SceneObject? hoverItem;
    public ArboButtonScale? btnScale;

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        hoverItem?.SetActive(IsHover);
        btnScale?.SetHover(IsHover);
    }
}
