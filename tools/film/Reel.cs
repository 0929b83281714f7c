using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>A scene, and how long the film stays on it.</summary>
internal sealed record Shot(string Scene, float Seconds);

/// <summary>The frames of a row of shots as picture files, each shot dissolving into the next.</summary>
internal sealed class Reel
{
    public const int FrameMilliseconds = 1000 / FrameRate;

    private const int FrameRate = 12;
    private const int DissolveFrames = 6;
    private const int Width = 1280;
    private const int Height = 720;

    private readonly string folder;
    private readonly List<Task> writing = [];
    private Bitmap last = new(Width, Height);

    private Reel(string folder) => this.folder = folder;

    public List<string> Frames { get; } = [];

    public float Seconds => Frames.Count * FrameMilliseconds / 1000f;

    /// <summary>Begins and ends on black.</summary>
    public static Reel Record(IEnumerable<Shot> shots, string folder)
    {
        Reel reel = new(folder);
        HeadlessHost host = new(GameLoop.ContentFolder, folder);
        Screen.Resize(Width, Height);
        Engine.Start(host);
        try
        {
            foreach (var shot in shots)
                reel.Shoot(host, shot);
            reel.FadeOut();
            return reel;
        }
        finally
        {
            Task.WaitAll(reel.writing);
            Engine.Stop();
        }
    }

    private void Shoot(HeadlessHost host, Shot shot)
    {
        Scenes.Load(shot.Scene);
        if (!host.WaitUntil(() => Scenes.Current == shot.Scene))
            throw new LaunchException($"The scene '{shot.Scene}' does not open.");

        var before = last;
        for (int i = 0; i < shot.Seconds * FrameRate; i++)
        {
            Engine.Step(1f / FrameRate);
            last = Screen.Capture();
            Add(i < DissolveFrames ? Blend(before, last, (float)i / DissolveFrames) : last);
        }
    }

    private void FadeOut()
    {
        Bitmap blank = new(Width, Height);
        for (int i = 1; i <= DissolveFrames; i++)
            Add(Blend(last, blank, (float)i / DissolveFrames));
    }

    private void Add(Bitmap frame)
    {
        string path = Path.Combine(folder, $"{Frames.Count:0000}.png");
        Frames.Add(path);
        writing.Add(Task.Run(() => frame.Save(path)));
    }

    private static Bitmap Blend(Bitmap from, Bitmap to, float share)
    {
        Bitmap blend = new(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                blend[x, y] = Color.Lerp(from[x, y], to[x, y], share).WithAlpha(1);
        }

        return blend;
    }
}
