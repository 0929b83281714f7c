namespace Tarnhollow.Platform;

/// <summary>The surface drawn on. Screen positions are pixels from its bottom left corner, with y up.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);

    public static event Action? Resized;

    /// <summary>What the cameras show now, on the whole screen or on a part of it.</summary>
    public static Bitmap Capture(Rect? area = null) => Compositor.Capture(area ?? new(Vector2.Zero, Size), Camera.All);

    /// <summary>For hosts: reports the size of the surface.</summary>
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Guard.Raise(Resized);
    }
}
