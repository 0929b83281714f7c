/*
 * Turns the arguments into a LaunchOptions and the outcome into an exit code. ForGame declares the
 * options and binds an action that gathers their values for the play callback; Run parses, and
 * invokes that action only if parsing left no error. The option builders attach parsers and
 * validators, so a bad value ends as a parse error with code 2, while a launch, content or
 * missing-library exception during play ends with code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text;

namespace Tarnhollow.Desktop;

/// <summary>The game's options, and the way that it and its tools report a failure.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Nothing is played here: the callback runs inside Run's Invoke, so what it throws reaches
    /// Run's catch blocks.
    /// </summary>
    public static RootCommand ForGame(Action<LaunchOptions> play)
    {
        var data = TextOption("--data-dir", "DIR", "Where saves and preferences are kept.");
        var size = SizeOption("The window's size, such as 1280x720.");
        Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
        var language = NameOption<SystemLanguage>("--system-language", "Act as if the system were in this language");
        var platform = NameOption<PlatformKind>("--platform", "Act as on this platform");
        var appId = TextOption("--app-id", "ID", $"Act as this store build, not {Device.DefaultAppIdentifier}.");
        var channel = TextOption("--channel", "NAME", $"Act as from this store channel, not {Device.DefaultChannel}.");
        var protection = AddressOption("--protection-service", "Turn on the minors' protection, with this service.");
        var scene = TextOption("--scene", "NAME", "Start at this scene.");
        var level = TextOption("--level", "ID", "Skip the logos, log in and load this level.");
        Option<bool> dev = new("--dev") { Description = "Let T or the left bumper open the developer's test panel." };

        RootCommand command = new("Tarnhollow, a point-and-click adventure.")
        {
            data, size, fullscreen, language, platform, appId, channel, protection, scene, level, dev,
        };
        // Values are looked up by option object, so an option added above but not copied here
        // would be accepted and then ignored.
        command.SetAction(given => play(new()
        {
            DataFolder = given.GetValue(data),
            Size = given.GetValue(size),
            Fullscreen = given.GetValue(fullscreen),
            Language = given.GetValue(language),
            Platform = given.GetValue(platform),
            AppIdentifier = given.GetValue(appId),
            Channel = given.GetValue(channel),
            ProtectionService = given.GetValue(protection),
            Scene = given.GetValue(scene),
            Level = given.GetValue(level),
            Dev = given.GetValue(dev),
        }));
        return command;
    }

    /// <summary>Runs a command with the log on standard error, and gives the process's exit code.</summary>
    public static int Run(Command command, string[] arguments)
    {
        // The UTF-8 writer goes in before parsing, so that usage errors are written through it
        // too.
        WriteStandardErrorInUtf8();
        Log.Written += WriteToStandardError;
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            // Only the first error is told. Its full stop is trimmed because the sentence goes on
            // after a semicolon.
            Log.Error($"{error.Message.TrimEnd('.')}; run with --help to see the options.");
            return BadUsage;
        }

        try
        {
            // With the library's own handler on, exceptions would not reach the catches below. The
            // null timeout leaves termination signals to GameLoop, which registers for them
            // itself.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception exception) when (exception is LaunchException or ContentException)
        {
            Log.Error(exception.Message);
            return Failed;
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            // The base exception is tested because a failed load can arrive wrapped, as in a
            // TypeInitializationException from a static constructor.
            Log.Error("A native library is missing; install libfontconfig1 (on Debian), or install the game again.");
            return Failed;
        }
    }

    public static Option<PixelSize?> SizeOption(string description) =>
        new("--size") { HelpName = "WxH", Description = description, CustomParser = ParseSize };

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        const int Least = 160, Most = 8192;
        string text = argument.Tokens[0].Value;
        // Exactly two parts must come out: 1280x720 gives 1280 and 720, while 1280x720x2 gives
        // three and fails, and 100x720 fails on its first side.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return new(w, h);

        // The error, not the null, marks a bad size; null alone also means that no size was given.
        argument.AddError($"--size takes WxH with sides from {Least} to {Most}, such as 1280x720, not '{text}'");
        return null;

        // Text that is no number, or that overflows an int, gives null just as a side out of range
        // does.
        static int? Side(string text) => int.TryParse(text, out int side) && side is >= Least and <= Most ? side : null;
    }

    private static Option<string> TextOption(string name, string valueName, string description)
    {
        Option<string> option = new(name) { HelpName = valueName, Description = description };
        option.Validators.Add(result =>
        {
            // A value left out could let the next word, such as a mistyped option, be taken as the
            // value; hence the test for two dashes.
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value) || token.Value.StartsWith("--")))
                result.AddError($"{name} needs a {valueName} after it");
        });
        return option;
    }

    private static Option<string> AddressOption(string name, string description)
    {
        var option = TextOption(name, "URL", description);
        // This joins the validator from TextOption, so a blank value is still turned down there.
        option.Validators.Add(result =>
        {
            if (!result.Tokens.All(token => IsBaseAddress(token.Value)))
                result.AddError($"{name} takes an http or https address without a query");
        });
        return option;

        static bool IsBaseAddress(string text) =>
            Uri.TryCreate(text, UriKind.Absolute, out var uri)
            && uri is { Scheme: "http" or "https", Query: "", Fragment: "" };
    }

    /// <summary>
    /// The choices in the help and in the error come from the enum itself, so a new member shows up
    /// in both.
    /// </summary>
    public static Option<T?> NameOption<T>(string name, string description) where T : struct, Enum
    {
        string choices = string.Join(", ", Enum.GetNames<T>());
        return new(name) { HelpName = "NAME", Description = $"{description}: {choices}.", CustomParser = Parse };

        T? Parse(ArgumentResult argument)
        {
            string text = argument.Tokens[0].Value;
            // Names are checked first because Enum.Parse also takes numbers, such as 7, and lists
            // joined by commas.
            if (Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase))
                return Enum.Parse<T>(text, ignoreCase: true);

            argument.AddError($"{name} takes one of {choices}, not '{text}'");
            return null;
        }
    }

    /// <summary>Makes the log UTF-8 wherever it goes: a file, a pipe or a console, on every system.</summary>
    private static void WriteStandardErrorInUtf8()
    {
        // A Windows console shows what it is given in its own code page unless told otherwise.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            Console.OutputEncoding = Encoding.UTF8;
        // No byte order mark is written, and each message is flushed at once, so none waits in the
        // buffer if the process dies.
        Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
    }

    private static void WriteToStandardError(LogLevel level, string message) => Console.Error.WriteLine(level switch
    {
        LogLevel.Error or LogLevel.Exception => "error: " + message,
        LogLevel.Warning => "warning: " + message,
        _ => message,
    });
}
