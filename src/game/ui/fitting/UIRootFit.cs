namespace Tarnhollow.UI;

/// <summary>Hands the boot manager's design size to another interface root.</summary>
public sealed class UIRootFit : BaseObject
{
    public AutoFixUIRoot? fixRoot;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ArboManager.Current is not { } manager)
            return;

        fixRoot ??= Owner.Require<AutoFixUIRoot>();
        (fixRoot.devWidth, fixRoot.devHeight) = (manager.devWidth, manager.devHeight);
        fixRoot.refreshRightNow = true;
    }
}
