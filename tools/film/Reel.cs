/*
 * Plays shots in a headless engine at a fixed time step and saves each frame as a patch over the
 * earlier ones. Patches are made strictly in film order, while their files are written in the
 * background and awaited before recording returns. The frame count doubles as the clock that times
 * the sounds.
 */
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>A scene, and how long the film stays on it.</summary>
internal sealed record Shot(string Scene, float Seconds);

/// <summary>A sound, and when in the film it starts.</summary>
internal sealed record Cue(string Sound, float Time, float Volume);

/// <summary>The frames of a row of shots as patches in files, each shot dissolving into the next.</summary>
internal sealed class Reel
{
    public const int FrameMilliseconds = 80;

    private const float FrameSeconds = FrameMilliseconds / 1000f;
    private const int DissolveFrames = 6;
    /// <summary>
    /// Both sides are multiples of the patcher's 16-pixel block, 80 by 45 blocks; it would skip a
    /// partial block at the edge.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;

    private readonly string folder;
    private readonly List<Task> writing = [];
    private readonly FramePatcher patcher = new(Width, Height);
    private Bitmap last = new(Width, Height);

    private Reel(string folder) => this.folder = folder;

    public List<string> Frames { get; } = [];

    /// <summary>The sounds that the shots' animations asked for.</summary>
    public List<Cue> Cues { get; } = [];

    public float Seconds => Frames.Count * FrameSeconds;

    /// <summary>Begins and ends on black.</summary>
    public static Reel Record(IEnumerable<Shot> shots, string folder)
    {
        Reel reel = new(folder);
        HeadlessHost host = new(GameLoop.ContentFolder, folder);
        Screen.Resize(Width, Height);
        Engine.Start(host);
        Skeleton.AnyEventReached += reel.Hear;
        try
        {
            foreach (var shot in shots)
                reel.Shoot(host, shot);
            reel.FadeOut();
            return reel;
        }
        finally
        {
            Skeleton.AnyEventReached -= reel.Hear;
            // The caller reads these files next, so none may still be in the making.
            Task.WaitAll(reel.writing);
            Engine.Stop();
        }
    }

    private void Shoot(HeadlessHost host, Shot shot)
    {
        Scenes.Load(shot.Scene);
        if (!host.WaitUntil(() => Scenes.Current == shot.Scene))
            throw new LaunchException($"The scene '{shot.Scene}' does not open.");

        // The dissolve starts from this still picture, as the loop overwrites the field.
        var before = last;
        // Rounds to whole frames: 5.5 seconds is 68.75 steps, so 69 frames or 5.52 seconds.
        for (int i = 0; i < MathF.Round(shot.Seconds / FrameSeconds); i++)
        {
            Engine.Step(FrameSeconds);
            last = Screen.Capture();
            // The shares run from 0 to 5/6, then the shot stands alone. That first unblended frame
            // is also whole, to clear remains of the dissolve too faint for the patcher to notice.
            Add(i < DissolveFrames ? Blend(before, last, (float)i / DissolveFrames) : last, whole: i <= DissolveFrames);
        }
    }

    private void Hear(RigEvent moment)
    {
        // The frame being stepped is not yet counted, so with 75 frames stored the sound starts at
        // 6 seconds, as that frame appears.
        if (moment.Audio is { } sound)
            Cues.Add(new(sound.Name, Seconds, moment.Volume));
    }

    private void FadeOut()
    {
        Bitmap blank = new(Width, Height);
        // Starts at 1, since a share of 0 would repeat the last frame.
        for (int i = 1; i <= DissolveFrames; i++)
            Add(Blend(last, blank, (float)i / DissolveFrames), whole: true);
    }

    private void Add(Bitmap frame, bool whole)
    {
        string path = Path.Combine(folder, $"{Frames.Count:0000}.png");
        Frames.Add(path);
        // Must run here and in order, because the patcher remembers what each call has shown.
        var patch = patcher.Patch(frame, whole);
        writing.Add(Task.Run(() => patch.Save(path)));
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
