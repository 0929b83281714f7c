using System.CommandLine;
using Tarnhollow.Desktop;
using Tarnhollow.Tools;

return CommandLine.Run(new RootCommand("Tools for developers.") { ScreenshotCommand.Create() }, args);
