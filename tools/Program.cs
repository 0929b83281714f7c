/*
 * Gathers the developer subcommands under one root command and returns the result of running the
 * arguments through it.
 */
using System.CommandLine;
using Tarnhollow.Desktop;
using Tarnhollow.Tools;

RootCommand tools = new("Tools for developers.")
{
    BenchCommand.Create(),
    FilmCommand.Create(),
    MacAppCommand.Create(),
    RigCommand.Create(),
    ScreenshotCommand.Create(),
};
return CommandLine.Run(tools, args);
