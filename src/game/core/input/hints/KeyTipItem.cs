namespace Tarnhollow.Core;

/// <summary>One hint of the key-hint bar: a button's icon to the left of a text.</summary>
public sealed class KeyTipItem : BaseObject
{
    private const float IconGap = 10;

    public Image iconRender = null!;
    public SceneLabel tipLabel = null!;
    public Label uilabel = null!;

    /// <summary>The paper behind both, anchored to them.</summary>
    public Widget backing = null!;

    public void UpdateData(string text, Sprite icon)
    {
        tipLabel.ChangeText(text);
        iconRender.Sprite = icon;
        iconRender.MakePixelPerfect();
        float x = uilabel.Owner.LocalPosition.X - uilabel.Width - IconGap;
        iconRender.Owner.LocalPosition = iconRender.Owner.LocalPosition with { X = x };
        backing.UpdateAnchors();
    }
}
