namespace Tarnhollow.UI;

/// <summary>Fits the interface root on its object so that the whole design canvas shows.</summary>
public sealed class AutoFixUIRoot : Component
{
    public float devWidth = 1920;
    public float devHeight = 1080;
    public bool refreshRightNow;

    public void RefreshPos() => ArboTool.AdaptiveUIRoot((int)devWidth, (int)devHeight, Owner.Require<UiRoot>());

    protected override void OnFirstFrame() => RefreshPos();

    protected override void OnFrame()
    {
        if (!refreshRightNow)
            return;

        refreshRightNow = false;
        RefreshPos();
    }
}
