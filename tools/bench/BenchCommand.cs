/*
 * Measures scenes, level changes or memory, and reports through the exit code: 0 if all targets
 * were met, 1 if not. For a table, PrintTable starts this program again for each scene with a
 * hidden option; the child runs Measure, prints its rows to the shared console and answers with
 * its own exit code. An error logged while measuring fails the run even when the times are good.
 */
using System.CommandLine;
using System.Diagnostics;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>Prints what each scene costs in a real window, and fails if one misses a target.</summary>
internal static class BenchCommand
{
    private const string Name = "bench";
    private const string RowsOnly = "--rows-only";
    private const string All = "all";

    public static Command Create()
    {
        Argument<string[]> scenes =
            new("SCENE") { Description = $"The scenes to measure; all but the main scene if none or '{All}' is given." };
        // Meant for the processes that MeasureApart starts. It takes exactly one scene, as Single
        // throws otherwise.
        Option<bool> rowsOnly = new(RowsOnly) { Hidden = true };
        Option<bool> changes = new("--changes")
        {
            Description = "Instead, walk the route's levels and time each change of level and a release of assets.",
        };
        Option<int?> memory = new("--memory")
        {
            Description = "Instead, change level this many times along the route and sample the resident set.",
        };

        Command command = new(Name, "Measure scenes in a 1920x1080 window without vsync.")
        {
            scenes, rowsOnly, changes, memory,
        };
        command.SetAction(given =>
        {
            string[] names = given.GetValue(scenes) ?? [];
            // The first option that applies wins, in the order memory, changes, rows only; the two
            // walks ignore any scenes given. "all" has its meaning only when it stands alone.
            bool met = given.GetValue(memory) is { } count ? Walk(bench => bench.MeasureMemory(count))
                : given.GetValue(changes) ? Walk(bench => bench.MeasureChanges())
                : given.GetValue(rowsOnly) ? Measure(names.Single())
                : PrintTable(names is [All] ? [] : names);
            return met ? 0 : 1;
        });
        return command;
    }

    private static bool PrintTable(string[] scenes)
    {
        Console.WriteLine(BenchRow.Heading);
        // The filter does the measuring: each scene runs to its end before the next, so the
        // children's rows land between heading and legend.
        var failed = Array.FindAll(scenes.Length > 0 ? scenes : AllScenes(), scene => !MeasureApart(scene));
        Console.WriteLine(BenchRow.Legend);
        Console.WriteLine(failed.Length == 0 ? "Every target was met." : $"Failed: {string.Join(", ", failed)}.");
        return failed.Length == 0;
    }

    private static string[] AllScenes()
    {
        using var data = new ScratchFolder();
        // The engine runs without a window just to learn the scene names, which are copied to an
        // array before it stops.
        Engine.Start(new HeadlessHost(GameLoop.ContentFolder, data.Path));
        string[] names = [.. Scenes.Names.Where(name => name != Game.MainScene)];
        Engine.Stop();
        return names;
    }

    // The game's statics last for a run, so each scene gets a process of its own.
    private static bool MeasureApart(string scene)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, Name, RowsOnly, scene]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static bool Walk(Func<LevelChangeBench, bool> measure)
    {
        bool faulty = false;
        // Listening starts before the game does, so errors during startup count as well.
        Log.Written += (level, _) => faulty |= level >= LogLevel.Error;

        string[] levels = LevelChangeBench.RouteLevels();
        using var data = new ScratchFolder();
        // Declared after the data folder and therefore disposed before it, so the folder outlasts
        // the game that uses it.
        using var loop = new GameLoop(new() { Level = levels[0], Size = Floor.Size, DataFolder = data.Path });
        loop.Window.TurnOffVsync();
        bool met = measure(new(loop, LevelChangeBench.Existing(levels)));
        return !faulty && met;
    }

    private static bool Measure(string scene)
    {
        bool faulty = false;
        Log.Written += (level, _) => faulty |= level >= LogLevel.Error;

        using var data = new ScratchFolder();
        using var loop = new GameLoop(new() { Scene = scene, Size = Floor.Size, DataFolder = data.Path });
        using var bench = new SceneBench(loop);
        var rows = bench.Measure(scene);
        rows.ForEach(Console.WriteLine);
        // A row with too few frames to judge counts as met.
        return !faulty && rows.TrueForAll(row => row.MeetsTargets);
    }
}
