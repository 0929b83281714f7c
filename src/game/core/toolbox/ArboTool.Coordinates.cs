namespace Tarnhollow.Core;

// Between screen pixels, the world and the interface. Without the cameras that it needs, a conversion gives zero.
public static partial class ArboTool
{
    public static Vector2 GetWorldPos(Vector2 screenPos, Camera? camera = null) =>
        PointUnder(screenPos, camera) ?? Vector2.Zero;

    public static Vector2 WorldToScreenPos(Vector2 worldPos, Camera? camera = null)
    {
        if (OrMain(camera) is { } view)
            return view.WorldToScreen(worldPos);

        Log.Error("Camera can not be null");
        return Vector2.Zero;
    }

    /// <summary>The position at which an object of the interface covers a point of the world.</summary>
    public static Vector2 WorldToUIPosition(Vector2 worldPos, Camera? uiCamera = null) =>
        Reproject(worldPos, Camera.Main, uiCamera ?? UiCamera.Main?.Camera);

    public static Vector2 UIToWorldPosition(Vector2 uiPos, Camera? uiCamera = null) =>
        Reproject(uiPos, uiCamera ?? UiCamera.Main?.Camera, Camera.Main);

    /// <summary>The camera's view in design pixels.</summary>
    public static Vector2 GetCameraSizeInPixel(Camera camera) => camera.View.Size * Sprite.PixelsPerUnit;

    public static Vector2 GetCameraSizeInPixel(float orthographicSize) =>
        new Vector2((float)Screen.Width / Screen.Height, 1) * (2 * orthographicSize * Sprite.PixelsPerUnit);

    /// <summary>Gives the root the least height that shows a design of this size whole.</summary>
    public static void AdaptiveUIRoot(int width, int height, UiRoot? root)
    {
        int heightForWidth = (int)Math.Round((double)width * Screen.Height / Screen.Width);
        root.OrNull()?.FixedHeight = Math.Max(height, heightForWidth);
    }

    public static void AdaptiveUIRoot(float width, float height, UiRoot? root) =>
        AdaptiveUIRoot((int)width, (int)height, root);

    private static Camera? OrMain(Camera? camera) => (camera ?? Camera.Main).OrNull();

    private static Vector2? PointUnder(Vector2 screenPos, Camera? camera) => OrMain(camera)?.ScreenToWorld(screenPos);

    private static Vector2 Reproject(Vector2 point, Camera? from, Camera? to) =>
        from == null || to == null ? Vector2.Zero : to.ScreenToWorld(from.WorldToScreen(point));
}
