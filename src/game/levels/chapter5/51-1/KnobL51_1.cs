namespace Tarnhollow.Levels;

/// <summary>A brass fitting on the shutter, which works as soon as it is pressed.</summary>
public abstract class KnobL51_1 : BaseGameItem
{
    public ButtonEffect? buttonEffect;
    public SceneObject hoverItem = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        BindButtonEffect(buttonEffect ??= Owner.Require<ButtonEffect>());
    }

    protected override void OnHoverChangedHandle() => hoverItem.SetActive(IsHover);

    protected override void OnPressDownHandle()
    {
        if (Config.IsFocusSupport)
            HoverThis();
        AudioSystem.PlayAudioWith(AudioId.L51_1_btn);
    }
}
