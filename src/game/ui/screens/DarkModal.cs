namespace Tarnhollow.UI;

/// <summary>The one backdrop, which dims and shields everything beneath the topmost modal window.</summary>
public sealed class DarkModal : BaseObject
{
    public Panel panel = null!;

    /// <summary>On this same object, so that its clicks arrive here, and anchored to the screen.</summary>
    public Image darkSp = null!;

    private ArboWindow? bindWindow;

    public void Show(ArboWindow? parent)
    {
        bindWindow = parent;
        if (parent != null)
        {
            panel.SortingLayer = parent.SortingLayer;
            panel.SortingOrder = parent.SortingLayerOrder - 1;
            panel.Depth = parent.Depth - 1;
            panel.Alpha = parent.modalAlpha;
        }

        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    protected override void OnActivate()
    {
        base.OnActivate();
        darkSp.UpdateAnchors();
    }

    private void OnClick() => bindWindow.OrNull()?.ClickDarkModal();
}
