namespace Tarnhollow.Core;

/// <summary>Puts the icon of a button on its object.</summary>
public sealed class ShowKeyPadIcon : BaseObject
{
    public ButtonType buttonType;
    public Pivot iconPivot = Pivot.Center;

    protected override void OnStart()
    {
        base.OnStart();
        if (ObjectControl.CreateKeyPadUIIcon(Owner) is not { } icon)
            return;

        icon.buttonType = buttonType;
        icon.iconPivot = iconPivot;
        icon.UpdateData();
    }
}
