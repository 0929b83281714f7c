/*
 * Draws the icon that KeyTipUI.GetTipData finds for buttonType, looking it up again on activation,
 * on a device change and on request. Code that sets buttonType or iconPivot on an active icon must
 * call UpdateData afterwards, as ShowKeyPadIcon does.
 */
namespace Tarnhollow.Core;

/// <summary>Shows the icon that a button has on the device in use.</summary>
public sealed class KeyPadUIIcon : BaseObject
{
    public Image iconRender = null!;
    public ButtonType buttonType;
    public Pivot iconPivot = Pivot.Center;

    public void UpdateData() => UpdateIcon();

    public void UpdateIcon()
    {
        if (!Config.AllowShowKeyTip)
        {
            Owner.SetActive(false);
            return;
        }

        // A button without an icon on this device clears the sprite, and the layout below is
        // skipped.
        iconRender.Sprite = KeyTipUI.GetTipData(buttonType)?.icon;
        if (iconRender.Sprite is null)
            return;

        iconRender.Pivot = iconPivot;
        iconRender.Owner.LocalPosition = Vector2.Zero;
        iconRender.MakePixelPerfect();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_DeviceChangedHandle += UpdateIcon;
        UpdateIcon();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_DeviceChangedHandle -= UpdateIcon;
    }
}
