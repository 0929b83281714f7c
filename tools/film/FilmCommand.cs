/*
 * Renders a fixed list of shots into an animated WebP and a sound track of the same length, both
 * named after one output path. The shots are recorded first, because the mix needs their cues and
 * length and the encoder needs their frame files. All intermediate files live in a scratch folder
 * that lasts until both outputs are written.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>Renders the opening film from its scenes, and mixes its sound track.</summary>
internal static class FilmCommand
{
    private const int Quality = 55;

    private static readonly Cue Music = new("sound/music/film", 0, 1);

    private static readonly Shot[] Shots =
    [
        new("OpeningTarn", 6),
        new("OpeningKeeper", 5.5f),
        new("OpeningRunes", 7),
        new("OpeningDrought", 6.5f),
        new("OpeningLetter", 7),
    ];

    public static Command Create()
    {
        Argument<string> output = new("OUT")
        {
            Description = "Where to write the .webp and the .ogg, with no ending.",
            DefaultValueFactory = _ => "content/film/opening",
        };

        Command command = new("film", "Render the opening film. Needs cwebp, webpmux and sox.") { output };
        command.SetAction(given => Run(Path.GetFullPath(given.GetRequiredValue(output))));
        return command;
    }

    private static int Run(string output)
    {
        using var scratch = new ScratchFolder();
        var reel = Reel.Record(Shots, scratch.Path);
        Mix([Music, .. reel.Cues], reel.Seconds, scratch.Path, output + ".ogg");
        Encode(reel.Frames, output + ".webp");
        return 0;
    }

    private static void Encode(List<string> frames, string output)
    {
        // The -exact flag keeps the colours under clear pixels, which the patcher sets on purpose.
        // The loop ends only when each file is written, and webpmux then takes them in list order,
        // not finishing order.
        Parallel.ForEach(frames, frame =>
            Execute("cwebp", ["-quiet", "-exact", "-q", $"{Quality}", frame, "-o", frame + ".webp"]));

        // At the top left, never disposed of, and blended over what is there.
        string placing = $"+{Reel.FrameMilliseconds}+0+0+0+b";
        Execute("webpmux", [.. frames.SelectMany(frame => new[] { "-frame", frame + ".webp", placing }), "-o", output]);
    }

    private static void Mix(Cue[] cues, float seconds, string folder, string output)
    {
        List<string> inputs = [];
        foreach (var (index, cue) in cues.Index())
        {
            string clip = Path.Combine(GameLoop.ContentFolder, cue.Sound + ".ogg");
            string track = Path.Combine(folder, $"{index}.wav");
            // Mixing needs one sample rate and channel count. The pad puts silence before the
            // clip, so a cue at 6 seconds starts there.
            Execute("sox", [clip, "-r", "44100", "-c", "2", track, "pad", Number(cue.Time)]);
            inputs.AddRange(["-v", Number(cue.Volume), track]);
        }

        // The extra second of silence goes on before the fade, which ends the track at the film's
        // length.
        Execute("sox", ["-V1", "-R", "-m", .. inputs, output, "pad", "0", "1", "fade", "0", Number(seconds), "0.5"]);
    }

    /// <summary>
    /// A decimal comma from the local culture would break the sox arguments.
    /// </summary>
    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static void Execute(string program, string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new LaunchException($"{program} failed with exit code {process.ExitCode}.");
    }
}
