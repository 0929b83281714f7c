using System.CommandLine;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>Writes a picture of a scene, run on the headless host with nothing saved.</summary>
internal static class ScreenshotCommand
{
    public static Command Create()
    {
        Argument<string> scene = new("SCENE") { Description = "The scene's name, such as Level1." };
        Argument<FileInfo> output = new("OUT.png") { Description = "The file to write." };
        var size = CommandLine.SizeOption("The picture's size; 1920x1080 if not given.");
        Option<float> after = new("--after") { HelpName = "SECONDS", Description = "Run the scene this long first." };

        Command command = new("screenshot", "Write a picture of a scene.") { scene, output, size, after };
        command.SetAction(given => Run(
            given.GetRequiredValue(scene),
            given.GetRequiredValue(output),
            given.GetValue(size),
            given.GetValue(after)));
        return command;
    }

    /// <summary>Gives the exit code: a scene that logs an error is still pictured, but fails.</summary>
    private static int Run(string scene, FileInfo output, PixelSize? size, float seconds)
    {
        bool faulty = false;
        Log.Written += (level, _) => faulty |= level == LogLevel.Error;

        using var data = new ScratchFolder();
        try
        {
            if (size is { } pixels)
                Screen.Resize(pixels.Width, pixels.Height);

            HeadlessHost host = new(GameLoop.ContentFolder, data.Path);
            Game.Start(host, scene);
            host.Step();
            if (Scenes.Current == "")
                return 1;

            host.Wait(seconds);
            output.Directory?.Create();
            host.Screenshot(output.FullName);
            return faulty ? 1 : 0;
        }
        finally
        {
            Engine.Stop();
        }
    }
}
