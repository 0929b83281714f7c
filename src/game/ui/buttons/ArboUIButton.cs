namespace Tarnhollow.UI;

/// <summary>A button that shows a sprite for each state.</summary>
public class ArboUIButton : BaseArboUIButton
{
    public SpriteRenderer? spRender;
    public Sprite? normalSprite;
    public Sprite? hoverSprite;
    public Sprite? pressedSprite;
    public Sprite? disabledSprite;

    public void SetSprite(Sprite? sprite)
    {
        spRender ??= Owner.Get<SpriteRenderer>();
        spRender?.Sprite = sprite;
    }

    protected override void OnSetStateHandle(State state, bool immediate)
    {
        base.OnSetStateHandle(state, immediate);
        SetSprite(state switch
        {
            State.Hover => hoverSprite ?? normalSprite,
            State.Pressed => pressedSprite,
            State.Disabled => disabledSprite,
            _ => normalSprite,
        });
    }
}
