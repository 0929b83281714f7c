/*
 * Hands the arguments to CommandLine, which plays one GameLoop through Play.
 */
using Tarnhollow.Desktop;

return CommandLine.Run(CommandLine.ForGame(Play), args);

static void Play(LaunchOptions options)
{
    using GameLoop loop = new(options);
    loop.Run();
}
