using System.CommandLine;
using System.Diagnostics;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>Prints what each scene costs in a real window, and fails if one misses a target.</summary>
internal static class BenchCommand
{
    private const string Name = "bench";
    private const string RowsOnly = "--rows-only";

    public static Command Create()
    {
        Argument<string[]> scenes =
            new("SCENE") { Description = "The scenes to measure; all but the main scene if none is given." };
        Option<bool> rowsOnly = new(RowsOnly) { Hidden = true };

        Command command = new(Name, "Measure scenes in a 1920x1080 window without vsync.") { scenes, rowsOnly };
        command.SetAction(given =>
        {
            string[] names = given.GetValue(scenes) ?? [];
            return (given.GetValue(rowsOnly) ? Measure(names.Single()) : PrintTable(names)) ? 0 : 1;
        });
        return command;
    }

    private static bool PrintTable(string[] scenes)
    {
        Console.WriteLine(BenchRow.Heading);
        var failed = Array.FindAll(scenes.Length > 0 ? scenes : AllScenes(), scene => !MeasureApart(scene));
        Console.WriteLine(BenchRow.Legend);
        Console.WriteLine(failed.Length == 0 ? "Every target was met." : $"Failed: {string.Join(", ", failed)}.");
        return failed.Length == 0;
    }

    private static string[] AllScenes()
    {
        using var data = new ScratchFolder();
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

    private static bool Measure(string scene)
    {
        bool faulty = false;
        Log.Written += (level, _) => faulty |= level >= LogLevel.Error;

        using var data = new ScratchFolder();
        using var loop = new GameLoop(new() { Scene = scene, Size = Floor.Size, DataFolder = data.Path });
        using var bench = new SceneBench(loop);
        var rows = bench.Measure(scene);
        rows.ForEach(Console.WriteLine);
        return !faulty && rows.TrueForAll(row => row.MeetsTargets);
    }
}
