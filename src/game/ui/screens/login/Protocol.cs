/*
 * Shows or hides the agreement button by Config.IsIdentifierProtocol, at each activation and again
 * whenever the language changes, and opens the agreement on a click.
 */
namespace Tarnhollow.UI;

/// <summary>The button that opens the user agreement, in the builds that carry one.</summary>
public sealed class Protocol : BaseObject
{
    public SceneObject protocolItem = null!;
    public Widget rightBottom = null!;

    public void ClickProtocol() => CorvidHelper.Instance.ShowProtocol();

    protected override void OnAwake()
    {
        base.OnAwake();
        ObjectControl.BindAnchorToCamera(rightBottom.LeftAnchor);
        ObjectControl.BindAnchorToCamera(rightBottom.RightAnchor);
        ConfigManager.On_LanguageChanged += UpdateItemState;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateItemState();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // The event belongs to ConfigManager and outlives this object, which it would otherwise go
        // on calling after the teardown.
        ConfigManager.On_LanguageChanged -= UpdateItemState;
    }

    private void UpdateItemState() => protocolItem.SetActive(Config.IsIdentifierProtocol);
}
