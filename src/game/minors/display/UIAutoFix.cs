namespace Tarnhollow.Minors;

/// <summary>Anchors its object's widget in one way on a wide screen and in another on a tall one.</summary>
public sealed class UIAutoFix : Component
{
    public AnchorData horizontalData = new();
    public AnchorData verticalData = new();
    public bool isHorizontal = true;

    public void UpdateSize()
    {
        isHorizontal = AntiSetting.Instance.IsLandscape;
        var data = isHorizontal ? horizontalData : verticalData;
        var widget = Owner.Require<Widget>();
        widget.LeftAnchor.Relative = data.anchorMin.X;
        widget.BottomAnchor.Relative = data.anchorMin.Y;
        widget.RightAnchor.Relative = data.anchorMax.X;
        widget.TopAnchor.Relative = data.anchorMax.Y;
        widget.UpdateAnchors();
    }

    protected override void OnFirstFrame() => UpdateSize();

    /// <summary>Two corners, from 0 at the bottom left of what the widget is anchored to, to 1 at its top right.</summary>
    public sealed class AnchorData
    {
        public Vector2 anchorMin;
        public Vector2 anchorMax;
    }
}
