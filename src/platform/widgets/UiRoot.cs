namespace Tarnhollow.Platform;

/// <summary>
/// Scales its object so that the units below it are design pixels, and sizes the camera below it to show them.
/// </summary>
public sealed class UiRoot : Component
{
    /// <summary>
    /// The design pixels that the screen's height stands for. It holds until the screen changes size; from then on,
    /// as when it is 0, the height is the least that shows the whole design area.
    /// </summary>
    [Setting]
    public int FixedHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>The camera on or below its object, which draws everything there whatever its layer.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The screen in design pixels.</summary>
    public Vector2 Size => Screen.Size * (Height / Screen.Height);

    private float Height => FixedHeight > 0
        ? FixedHeight
        : Math.Max(Camera.DesignSize.Y, Camera.DesignSize.X * Screen.Height / Screen.Width) * Sprite.PixelsPerUnit;

    protected override void OnEnabled()
    {
        Owner.LocalScale = new(1 / Sprite.PixelsPerUnit);
        Camera = Owner.GetBelow<Camera>();
        Screen.Resized += FollowScreen;
        Fit();
    }

    protected override void OnDisabled() => Screen.Resized -= FollowScreen;

    private void FollowScreen() => FixedHeight = 0;

    private void Fit() => Camera?.Size = Height / Sprite.PixelsPerUnit / 2;
}
