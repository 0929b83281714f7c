using System.Diagnostics;
using Tarnhollow.Core;
using Tarnhollow.Desktop;
using Tarnhollow.UI;

namespace Tarnhollow.Tools;

/// <summary>Times a starting game's scene. Its frames and the floor's take turns, so other load slows both.</summary>
internal sealed class SceneBench(GameLoop loop) : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 200;
    private const int MostLoadingFrames = 3600;

    private readonly Floor floor = new();

    public List<BenchRow> Measure(string scene)
    {
        loop.Window.TurnOffVsync();
        NextFloorFrame();
        double load = Load(scene);
        if (new PixelSize(Screen.Width, Screen.Height) != Floor.Size)
            throw new LaunchException($"The window is only {Screen.Width}x{Screen.Height}; use a larger display.");

        List<BenchRow> rows = [Row(scene, isBlurred: false) with { Load = load }];

        // A window of the scene's own has blurred it, after it opened: measured again now that it stands, that is
        // the blurred frame, and another window would only hide under it.
        if (Camera.Main?.Owner.Get<CameraBlur>() is { IsRunning: true, Size: > 0 })
            rows[0] = Row(scene, isBlurred: true) with { Load = load };
        else if (rows[0].GaveWayTo is null && Camera.Main is { } camera)
        {
            var blur = camera.Owner.GetOrAdd<CameraBlur>();
            (blur.Size, blur.Enabled) = (2, true);
            if (ArboManager.IsReady)
                GUIControl.OpenWindow(ScreenName.Pause);
            rows.Add(Row(scene, isBlurred: true));
        }

        return rows;
    }

    public void Dispose() => floor.Dispose();

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>The time until the scene's first frame is on the screen, even if it has let another in since.</summary>
    private double Load(string scene)
    {
        bool arrived = false;
        void Arrive(string loaded) => arrived |= loaded == scene;
        Scenes.Loaded += Arrive;
        try
        {
            long start = Stopwatch.GetTimestamp();
            for (int frame = 0; frame < MostLoadingFrames; frame++)
            {
                NextFrame();
                if (arrived)
                    return Since(start);
            }
        }
        finally
        {
            Scenes.Loaded -= Arrive;
        }

        throw new LaunchException($"The game stays in '{Scenes.Current}' and never opens '{scene}'.");
    }

    /// <summary>
    /// Counts the frames until the scene gives way to another, if it does: the frame that lets that one in builds its
    /// objects, and what follows is that scene's. A level loaded into a scene that stays, as the menu is into the main
    /// scene, does not end the count.
    /// </summary>
    private BenchRow Row(string scene, bool isBlurred)
    {
        List<(double Floor, (double Update, double Whole, long Bytes) Scene)> turns = [];
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames && IsShown(scene); frame++)
        {
            var turn = (Floor: NextFloorFrame(), Scene: NextFrame());
            if (frame >= WarmUpFrames && IsShown(scene))
                turns.Add(turn);
        }

        string? next = IsShown(scene) ? null : Scenes.Current;
        if (turns.Count < BenchRow.FewestFrames)
            return new(scene, isBlurred, 0, 0, 0, 0, 0, 0) { Frames = turns.Count, GaveWayTo = next };

        return new(
            scene,
            isBlurred,
            Update: Percentile(50, turns.Select(turn => turn.Scene.Update)),
            Frame: Percentile(50, turns.Select(turn => turn.Scene.Whole)),
            SlowFrame: Percentile(99, turns.Select(turn => turn.Scene.Whole)),
            Floor: Percentile(50, turns.Select(turn => turn.Floor)),
            Ratio: Percentile(50, turns.Select(turn => turn.Scene.Whole / turn.Floor)),
            Bytes: turns.Sum(turn => turn.Scene.Bytes) / turns.Count)
        { Frames = turns.Count, GaveWayTo = next };

        double Percentile(int share, IEnumerable<double> values) =>
            values.Order().ElementAt(Math.Max(turns.Count * share / 100 - 1, 0));
    }

    private static bool IsShown(string scene) =>
        Scenes.Current == scene || Scenes.Roots.Any(root => root.Name == scene);

    private (double Update, double Whole, long Bytes) NextFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        loop.Update(FrameSeconds);
        double update = Since(start);
        loop.Window.Present(Engine.Draw);
        loop.Window.WaitUntilDrawn();
        return (update, Since(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private double NextFloorFrame()
    {
        long start = Stopwatch.GetTimestamp();
        loop.Window.Present(floor.Draw);
        loop.Window.WaitUntilDrawn();
        return Since(start);
    }
}
