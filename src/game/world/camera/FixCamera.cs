namespace Tarnhollow.World;

/// <summary>Sizes the camera on its object to the design area, whatever the screen's shape.</summary>
public sealed class FixCamera : BaseObject
{
    public float devWidth = 1920;
    public float devHeight = 1080;
    public bool refreshRightNow;

    /// <summary>Shows all of the design area. Without it the area fills the screen and may be cropped.</summary>
    public bool adaptByLandscape = true;

    /// <summary>Half the fitted view's height; 0 until the first fit.</summary>
    public float CameraSize { get; private set; }

    public bool IsInit => CameraSize > 0;

    public void RefreshPos()
    {
        float byWidth = devWidth * Screen.Height / Screen.Width / 2 / Sprite.PixelsPerUnit;
        float byHeight = devHeight / 2 / Sprite.PixelsPerUnit;
        if (adaptByLandscape)
            CameraSize = Math.Max(byWidth, byHeight);
        else
            CameraSize = ArboManager.IsFullDisplay() ? byWidth : byHeight;
        Owner.Require<Camera>().Size = CameraSize;
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshPos();
        Screen.Resized += FollowScreen;
    }

    protected override void OnFrame()
    {
        if (!refreshRightNow)
            return;

        refreshRightNow = false;
        RefreshPos();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Screen.Resized -= FollowScreen;
    }

    // A level may have zoomed in, and stays so.
    private void FollowScreen()
    {
        var camera = Owner.Require<Camera>();
        float zoom = camera.Size / CameraSize;
        RefreshPos();
        camera.Size *= zoom;
    }
}
