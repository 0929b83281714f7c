/*
 * Shifts the four anchors of a widget once, at start, if the phone check passes and the widget is
 * anchored.
 */
namespace Tarnhollow.UI;

/// <summary>Moves an anchored widget clear of the notch on the phones that have one.</summary>
public sealed class UIWidgetFixForIPX : BaseObject
{
    public Widget? widget;
    public int offsetLeft;
    public int offsetRight;
    public int offsetBottom;
    public int offsetTop;

    protected override void OnAwake()
    {
        base.OnAwake();
        widget ??= Owner.Get<Widget>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!ArboManager.IsIPhoneX() || widget is not { IsAnchored: true })
            return;

        // The offsets add to the values already there: an absolute of 10 with an offset of 44
        // becomes 54.
        widget.LeftAnchor.Absolute += offsetLeft;
        widget.RightAnchor.Absolute += offsetRight;
        widget.BottomAnchor.Absolute += offsetBottom;
        widget.TopAnchor.Absolute += offsetTop;
        widget.UpdateAnchors();
    }
}
