/*
 * Drives a running game frame by frame and times its changes of level. The loop has to be started
 * at the first level, as ArriveAt only waits for it; after that, MeasureChanges or MeasureMemory
 * calls Change for each next level. The game moves on only in NextFrame, which every wait goes
 * through and which returns the frame's time. Waits are limited to a number of frames, so a game
 * that never arrives ends in a LaunchException rather than a hang.
 */
using System.Diagnostics;
using Tarnhollow.Core;
using Tarnhollow.Desktop;
using Tarnhollow.UI;
using Tarnhollow.World;

namespace Tarnhollow.Tools;

/// <summary>
/// Walks the route's levels in a running game, through a door where the level has one to the next, and times each
/// change, the frames after it and a release of unused assets in a steady level; or samples the resident set.
/// </summary>
internal sealed class LevelChangeBench(GameLoop loop, string[] levels)
{
    private const double MostChange = 300;
    private const double MostSlowRatio = 2;
    private const double MostSeconds = 0.1;
    private const int SteadyFrames = 120;
    private const int MostFrames = 3600;
    private const long MostResident = 600L << 20;

    private long last = Stopwatch.GetTimestamp();

    /// <summary>The route's levels in the order of play.</summary>
    public static string[] RouteLevels()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the tool's own folder until one holds the route, so the working directory
        // does not matter.
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "tests", "playthrough", "route")))
            folder = folder.Parent;
        if (folder is null)
            throw new LaunchException("The route is not found above the tool; run it from a clone of the game.");

        var files = Directory.GetFiles(Path.Combine(folder.FullName, "tests", "playthrough", "route"), "*.txt");
        // The files' names set the order of play. What follows a '#' or a ':' is cut off, so "12:
        // north # late" gives "12", and lines left blank are dropped.
        var levels = files.Order(StringComparer.Ordinal)
            .SelectMany(File.ReadLines)
            .Select(line => line.Split('#')[0].Split(':')[0].Trim())
            .Where(level => level != "");
        return [.. levels];
    }

    /// <summary>Those that the game has, each once in a row.</summary>
    public static string[] Existing(string[] route)
    {
        // Unknown levels go first, so that repeats which only then become neighbours are merged
        // too. A level met again later stays: A, A, B, A becomes A, B, A.
        var levels = Array.FindAll(route, level => Scenes.Exists(Game.SceneOf(level)));
        return [.. levels.Where((level, i) => i == 0 || levels[i - 1] != level)];
    }

    /// <summary>Times each change of the walk and the frames after it; false if one misses.</summary>
    public bool MeasureChanges()
    {
        ArriveAt(levels[0]);
        Console.WriteLine($"{"change",-16}{"way",6}{"arrive",9}{"clear",9}{"longest",9}{"frame",9}{"after",9}"
            + $"{"release",9}{"after",9}");
        List<double> arrivals = [];
        int misses = 0;
        for (int i = 1; i < levels.Length; i++)
        {
            var (door, arrive, clear, longest) = Change(levels[i]);
            // Measured before the release, so that a slow frame here comes from the change, and
            // its median serves as the yardstick for both stretches.
            var (frame, after) = Steady();
            long start = Stopwatch.GetTimestamp();
            Resources.ReleaseUnused();
            double release = Since(start);
            var (_, afterRelease) = Steady();
            arrivals.Add(arrive);
            // With a median of 4 ms, a single frame over 8 ms in either stretch is a hitch.
            bool hitch = after > frame * MostSlowRatio || afterRelease > frame * MostSlowRatio;
            // A change counts once, even if it is both late and hitching. The time to clear and
            // the longest frame of the change are printed but not judged.
            misses += arrive > MostChange || hitch ? 1 : 0;
            Console.WriteLine($"{levels[i - 1] + " > " + levels[i],-16}{(door ? "door" : "jump"),6}"
                + $"{arrive,9:0}{Mark(arrive <= MostChange)}{clear,8:0}{longest,9:0.0}{frame,9:0.0}{after,9:0.0}"
                + $"{release,9:0.0}{afterRelease,9:0.0}{Mark(!hitch)}");
        }

        arrivals.Sort();
        Console.WriteLine($"Times are in ms: from the request to the level's first frame (at most {MostChange}) and "
            + "to the end of its fade; the longest frame of the change; the median and longest of the "
            + $"{SteadyFrames} frames after it; a release of unused assets then, and the longest of the "
            + $"{SteadyFrames} frames after that. A longest frame over {MostSlowRatio} times the median is a hitch.");
        Console.WriteLine($"{arrivals.Count} changes: arrival median {arrivals[arrivals.Count / 2]:0}, "
            + $"longest {arrivals[^1]:0}; {misses} missed.");
        return misses == 0;
    }

    /// <summary>Changes level <paramref name="count"/> times along the walk and samples the resident set.</summary>
    public bool MeasureMemory(int count)
    {
        ArriveAt(levels[0]);
        long first = Resident();
        long peak = first;
        long latest = first;
        string peakAt = levels[0];
        for (int i = 1; i <= count; i++)
        {
            // The index wraps round, so the walk starts over from the first level when the count
            // exceeds the route.
            Change(levels[i % levels.Length]);
            // Memory is sampled only in these ten frames after each change, so a peak during the
            // change itself is not seen.
            for (int frame = 0; frame < 10; frame++)
            {
                NextFrame();
                latest = Resident();
                if (latest > peak)
                    (peak, peakAt) = (latest, levels[i % levels.Length]);
            }

            if (i % 20 == 0)
            {
                Console.WriteLine($"after {i,3} changes, in level {levels[i % levels.Length],-6}: {latest >> 20,5} MB, "
                    + $"managed {GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB, "
                    + $"Skia's caches {(SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() + SkiaSharp.SKGraphics.GetFontCacheUsed()) >> 20} MB, "
                    + $"the graphics device's {loop.Window.CachedBytes >> 20} MB");
            }
        }

        // The second collection frees what the finalizers of the first let go. All this comes
        // after the last sample and has no effect on the verdict, which rests on the peak.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Console.WriteLine($"After a full collection: {Resident() >> 20} MB, managed {GC.GetTotalMemory(false) >> 20} MB.");
        Console.WriteLine($"Resident set over {count} changes: first {first >> 20} MB, peak {peak >> 20} MB in level {peakAt}, "
            + $"last {latest >> 20} MB (under {MostResident >> 20} MB).");
        return peak < MostResident;
    }

    private static char Mark(bool met) => met ? ' ' : '!';

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static long Resident()
    {
        // A Process object keeps the figures it first read, so each sample takes a new one.
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    private void ArriveAt(string level)
    {
        Until(() => Arrived(level), $"level {level}");
        var fade = Scenes.FindFirst<CameraFade>();
        // Also holds at once when the scene has no fade.
        Until(() => fade is not { panel.Alpha: > 0 }, $"the end of the fade into level {level}");
    }

    private static bool Arrived(string level) =>
        !ArboManager.IsLoading && LevelControl.CurrentLevel == level && Scenes.Current == Game.SceneOf(level);

    /// <summary>Asks for the level, through a door if one leads there; times until its first and its clear frame.</summary>
    private (bool Door, double Arrive, double Clear, double Longest) Change(string level)
    {
        // Only a door in the present scene that is open and leads to this very level will do;
        // otherwise the game jumps there.
        var door = Scenes.FindAll<Door>().FirstOrDefault(door => door.level == level && door.enterEnable);
        double longest = 0;
        // The clock starts before the request, so whatever the door or the jump does at once is
        // part of the arrival.
        long start = Stopwatch.GetTimestamp();
        if (door is not null)
            door.NextLevel();
        else
            Arbo.GotoLevel(new() { level = level });

        // Arrival counts only after loading has been seen. Otherwise a request for the level the
        // game is already in, as when the walk wraps round to the same one, would seem done before
        // it began.
        bool left = ArboManager.IsLoading;
        for (int frame = 0; frame < MostFrames && !(left && Arrived(level)); frame++)
        {
            longest = Math.Max(longest, NextFrame());
            left |= ArboManager.IsLoading;
        }

        double arrive = Since(start);
        if (!Arrived(level))
            throw new LaunchException($"The game stays in '{Scenes.Current}' and never arrives at level {level}.");

        var fade = Scenes.FindFirst<CameraFade>();
        // Continues the same longest frame and the same clock, so the clear time includes the
        // arrival. Without a fade the loop does not run.
        for (int frame = 0; frame < MostFrames && fade?.panel.Alpha > 0; frame++)
            longest = Math.Max(longest, NextFrame());
        return (door is not null, arrive, Since(start), longest);
    }

    private (double Median, double Longest) Steady()
    {
        // The frames run one after another as the sequence is read, and only then are sorted; the
        // median is the 61st of the 120.
        var frames = Enumerable.Range(0, SteadyFrames).Select(_ => NextFrame()).Order().ToArray();
        return (frames[SteadyFrames / 2], frames[^1]);
    }

    private void Until(Func<bool> done, string what)
    {
        for (int frame = 0; frame < MostFrames; frame++)
        {
            // Asked before each frame, so a condition that already holds costs none.
            if (done())
                return;
            NextFrame();
        }

        throw new LaunchException($"The game stays in '{Scenes.Current}' and never reaches {what}.");
    }

    /// <summary>A frame of the time that has passed, as the game's own loop steps it.</summary>
    private double NextFrame()
    {
        long start = Stopwatch.GetTimestamp();
        // The step is the time since the previous frame began, at most 0.1 seconds: after a load
        // of 0.4 seconds the game moves on by only 0.1.
        loop.Update((float)Math.Min(Stopwatch.GetElapsedTime(last).TotalSeconds, MostSeconds));
        // The start, not the end, so that the next step covers this whole frame and anything done
        // between the two.
        last = start;
        loop.Window.Present(Engine.Draw);
        // Waiting inside the measured time makes it cover the drawing, not just handing the frame
        // over.
        loop.Window.WaitUntilDrawn();
        return Since(start);
    }
}
