namespace Tarnhollow.Platform;

/// <summary>Runs the engine without window or devices, deterministically and as fast as it will go.</summary>
public sealed partial class HeadlessHost(string contentFolder, string dataFolder) : IHost
{
    public const float FrameSeconds = 1 / 60f;

    public string ContentFolder { get; } = contentFolder;
    public string DataFolder { get; } = dataFolder;

    /// <summary>Advances with the frames, and can be set.</summary>
    public DateTime Now { get; set; } = new(2026, 6, 10, 10, 0, 0);

    public Device Device { get; set; } =
        new(Device.DefaultAppIdentifier, PlatformKind.Linux, SystemLanguage.English, "Headless");

    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";

    /// <summary>What a browser would have been asked to show.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    public int RandomSeed { get; set; } = 1;
    public bool IsDeterministic => true;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now = Now.AddSeconds(FrameSeconds);
            Engine.Step(FrameSeconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Writes what the cameras show now to a <c>.png</c> or <c>.jpg</c> file.</summary>
    public void Screenshot(string path) => Screen.Capture().Save(path);

    /// <summary>
    /// Where a pixel of the design area, counted from its top left as in a picture, is on the screen.
    /// </summary>
    public static Vector2 DesignToScreen(Vector2 pixel)
    {
        var design = Camera.DesignSize * Sprite.PixelsPerUnit;
        float scale = Math.Min(Screen.Width / design.X, Screen.Height / design.Y);
        return Screen.Size / 2 + (pixel - design / 2) * new Vector2(scale, -scale);
    }

    /// <summary>Steps until the condition holds, and tells whether it did so in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Step();
        }

        return true;
    }
}
