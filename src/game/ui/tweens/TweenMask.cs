namespace Tarnhollow.UI;

/// <summary>Slides the clipping rectangle of a panel over what it holds.</summary>
public class TweenMask : ValueTween<Vector2>
{
    public Panel? uiPanel;

    public TweenMask() => From = To = Vector2.Zero;

    public override Vector2 Value
    {
        get => Panel?.ClipOffset ?? Vector2.Zero;
        set => Panel?.ClipOffset = value;
    }

    private Panel? Panel => uiPanel ??= ArboTool.FindOwn<Panel>(this);

    protected override Vector2 Blend(Vector2 start, Vector2 end, float factor) => Vector2.Lerp(start, end, factor);
}
