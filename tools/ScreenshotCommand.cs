/*
 * Opens one scene of the game on a headless host, clicks through it as asked and saves a picture.
 * The static options are declared once, listed by Create and read back from the parse result by
 * Run and Open. Run sizes the screen, lets Open start the game and wait for the scene, then waits
 * and clicks in turn before the screenshot. The language, flags and props are set by a handler
 * that Open hooks to the first level load.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tarnhollow.Core;
using Tarnhollow.Data;
using Tarnhollow.Desktop;
using Tarnhollow.World;

namespace Tarnhollow.Tools;

/// <summary>Writes a picture of a scene, run on the headless host with nothing saved.</summary>
internal static class ScreenshotCommand
{
    private static readonly Argument<string> Scene = new("SCENE") { Description = "The scene's name, such as Level1." };
    private static readonly Argument<FileInfo> Output = new("OUT.png") { Description = "The file to write." };
    private static readonly Option<PixelSize?> Size =
        CommandLine.SizeOption("The picture's size; 1920x1080 if not given.");
    private static readonly Option<LanguageId?> Language =
        CommandLine.NameOption<LanguageId>("--language", "A level's language");
    private static readonly Option<Milestone[]> Flags = new("--flags")
    {
        HelpName = "A,B",
        Description = "What is solved, seen (seen-ANIMATION) or awarded before a level loads.",
        CustomParser = argument =>
            [.. Names(argument).Select(text => Milestone.TryFind(text) ?? Refuse<Milestone>(argument, text, "no flag or award"))],
    };

    private static readonly Option<PropId[]> Props =
        ListOption<PropId>("--props", "What is in the bag before a level loads.");

    private static readonly Option<float> After = new("--after")
    {
        HelpName = "SECONDS",
        Description = "How long the scene runs at first, and after each click.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// A token stays whole here, since its comma parts x from y; several points need several
    /// tokens.
    /// </summary>
    private static readonly Option<Vector2[]> Clicks = new("--click")
    {
        HelpName = "X,Y",
        Description = "Click here, in design pixels from the top left. May be repeated.",
        CustomParser = argument => [.. argument.Tokens.Select(token => ParsePoint(argument, token.Value))],
    };

    public static Command Create()
    {
        Command command = new("screenshot", "Write a picture of a scene.")
        {
            Scene, Output, Size, After, Language, Flags, Props, Clicks,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>Gives the exit code: a scene that logs an error is still pictured, but fails.</summary>
    private static int Run(ParseResult given)
    {
        bool faulty = false;
        // Listening starts before the host exists, so errors logged during start-up count too.
        Log.Written += (level, _) => faulty |= level >= LogLevel.Error;

        // Declared outside the try, so the folder is deleted only after the finally block has
        // stopped the engine.
        using var data = new ScratchFolder();
        try
        {
            if (given.GetValue(Size) is { } pixels)
                Screen.Resize(pixels.Width, pixels.Height);

            HeadlessHost host = new(GameLoop.ContentFolder, data.Path);
            if (!Open(host, given))
                return 1;

            // There is one more wait than there are clicks: two clicks with --after 1 wait 3
            // seconds in all.
            host.Wait(given.GetValue(After));
            foreach (var click in given.GetValue(Clicks) ?? [])
            {
                host.Click(HeadlessHost.DesignToScreen(click));
                host.Wait(given.GetValue(After));
            }

            var output = given.GetRequiredValue(Output);
            output.Directory?.Create();
            host.Screenshot(output.FullName);
            return faulty ? 1 : 0;
        }
        finally
        {
            Engine.Stop();
        }
    }

    /// <summary>Runs the game until the scene is there, and tells whether it came.</summary>
    private static bool Open(HeadlessHost host, ParseResult given)
    {
        string scene = given.GetRequiredValue(Scene);
        Game.Start(host, scene);
        GameLoop.RequireScene(scene);

        bool failed = false;
        Scenes.LoadFailed += _ => failed = true;
        ArboManager.On_LevelLoadingHandle += PrepareSave;
        // Waiting ends on either outcome, and a failed load returns false, so Run gives 1 with no
        // picture. If neither comes, the exception tells where the game is stuck.
        if (!host.WaitUntil(() => failed || Scenes.Current == scene))
            throw new LaunchException($"The game stays in '{Scenes.Current}' and never opens '{scene}'.");
        return !failed;

        // The first load begins when the login has opened the save.
        void PrepareSave(string level)
        {
            // Unhooking first makes this run for one load only, so later loads do not set the save
            // again.
            ArboManager.On_LevelLoadingHandle -= PrepareSave;
            if (given.GetValue(Language) is { } language)
                UserData.CurrentLanguage = language;
            foreach (var milestone in given.GetValue(Flags) ?? [])
                milestone.Mark();
            foreach (var prop in given.GetValue(Props) ?? [])
                UserData.SetProp(prop, 1);
        }
    }

    private static Option<T[]> ListOption<T>(string name, string description) where T : struct, Enum => new(name)
    {
        HelpName = "A,B",
        Description = description,
        CustomParser = argument => [.. Names(argument).Select(text => ParseName<T>(argument, text))],
    };

    /// <summary>
    /// Repeats and commas add up: the tokens 'A,B' and 'C' give A, B, C. An empty piece stays in
    /// and is looked up like a name.
    /// </summary>
    private static IEnumerable<string> Names(ArgumentResult argument) =>
        argument.Tokens.SelectMany(token => token.Value.Split(','));

    /// <summary>
    /// TryParse also takes a number that fits the enum, so IsDefined is needed to refuse one that
    /// matches no member.
    /// </summary>
    private static T ParseName<T>(ArgumentResult argument, string text) where T : struct, Enum =>
        Enum.TryParse(text, out T value) && Enum.IsDefined(value) ? value : Refuse<T>(argument, text, $"no {typeof(T).Name}");

    /// <summary>
    /// The error fails the parse; the default only fills the place in the array, so that the names
    /// after it are checked as well.
    /// </summary>
    private static T Refuse<T>(ArgumentResult argument, string text, string what)
    {
        argument.AddError($"'{text}' is {what}");
        return default!;
    }

    private static Vector2 ParsePoint(ArgumentResult argument, string text)
    {
        // The pattern asks for exactly two parts, so '960' and '1,2,3' are refused, as is text
        // that is not a number.
        if (text.Split(',') is [var left, var top] && float.TryParse(left, out float x)
            && float.TryParse(top, out float y))
            return new(x, y);

        argument.AddError($"--click takes X,Y, such as 960,540, not '{text}'");
        return default;
    }
}
