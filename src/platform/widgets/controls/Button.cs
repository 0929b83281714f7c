namespace Tarnhollow.Platform;

public enum ButtonLook { Normal, Hover, Pressed, Disabled }

/// <summary>Runs a callback list when clicked, and shows its state by the sprite and tint of a widget.</summary>
public class Button : Control
{
    /// <summary>What shows the state; by default the first image, or else label, on or below this object.</summary>
    public Widget? target;

    /// <summary>A state without a sprite shows the one that the target began with.</summary>
    public Sprite? hoverSprite, pressedSprite, disabledSprite;

    /// <summary>Multiplies the target's own colour. Without one, a state that has no sprite is dimmed.</summary>
    public Color? hoverTint, pressedTint, disabledTint;

    public CallbackList onClick = new();

    private Sprite? normalSprite;
    private Color normalColor;
    private ButtonLook shown;
    private bool isHovered;
    private bool isPressed;

    public ButtonLook Look => !Interactable ? ButtonLook.Disabled
        : isPressed ? ButtonLook.Pressed
        : isHovered ? ButtonLook.Hover
        : ButtonLook.Normal;

    /// <summary>Acts as a click does, for pads and keys.</summary>
    public void Click()
    {
        if (AcceptsInput)
            onClick.Run();
    }

    protected override void OnDisabled()
    {
        isHovered = isPressed = false;
        Show();
    }

    protected internal override void OnLateFrame() => Show();

    protected void OnHover(bool over) => isHovered = over;

    protected void OnPress(bool down) => isPressed = down && IsMainPointer;

    protected void OnDragOver() => isPressed = IsMainPointer && UiCamera.CurrentTouch?.Pressed == Owner;

    protected void OnDragOut() => isPressed = false;

    protected void OnClick()
    {
        if (IsMainPointer)
            Click();
    }

    private void Show()
    {
        if (Look == shown)
            return;

        target ??= Owner.GetBelow<Image>() ?? Owner.GetBelow<Label>() as Widget;
        if (target is null)
            return;

        if (shown == ButtonLook.Normal)
            (normalSprite, normalColor) = (target is Image plain ? plain.Sprite : null, target.Color);

        shown = Look;
        var (sprite, tint, dimmed) = shown switch
        {
            ButtonLook.Hover => (hoverSprite, hoverTint, new Color(1, 0.96f, 0.88f)),
            ButtonLook.Pressed => (pressedSprite, pressedTint, new Color(0.82f, 0.78f, 0.76f)),
            ButtonLook.Disabled => (disabledSprite, disabledTint, new Color(0.62f, 0.6f, 0.64f)),
            _ => (null, null, Color.White),
        };

        // Alpha is left to whatever fades the widget.
        target.Color = (normalColor * (tint ?? (sprite is null ? dimmed : Color.White))).WithAlpha(target.Color.A);
        if (target is Image image && (hoverSprite ?? pressedSprite ?? disabledSprite) is not null)
            image.Sprite = sprite ?? normalSprite;
    }
}
