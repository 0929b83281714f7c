namespace Tarnhollow.World;

/// <summary>Words a tip for what the player is using: a pointer, or keys or a pad.</summary>
public sealed class DeviceTip : BaseObject
{
    public SceneObject forPointer = null!;
    public SceneObject forKeys = null!;
    public Image keyIcon = null!;

    /// <summary><c>none</c> stands for the stick or the arrow keys.</summary>
    public ButtonType buttonType;

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_DeviceChangedHandle += Refresh;
        Refresh();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_DeviceChangedHandle -= Refresh;
    }

    private void Refresh()
    {
        bool usesKeys = KeyTipUI.IsCanShowTip;
        forPointer.SetActive(!usesKeys);
        forKeys.SetActive(usesKeys);
        if (!usesKeys)
            return;

        var key =
            buttonType == ButtonType.none ? KeyTipUI.GetTipData(KeyTipUI.Axis_Handle) : KeyTipUI.GetTipData(buttonType);
        keyIcon.Sprite = key?.icon;
        keyIcon.MakePixelPerfect();
    }
}
