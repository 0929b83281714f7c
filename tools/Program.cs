using Tarnhollow.Desktop;
using Tarnhollow.Tools;

return CommandLine.Run(new System.CommandLine.RootCommand("Tools for developers.") { ScreenshotCommand.Create() }, args);
