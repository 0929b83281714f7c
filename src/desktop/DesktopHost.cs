/*
 * Answers the engine's questions about the machine, with launch options going before what the
 * system reports. Both folders are settled during construction, so missing content or an unusable
 * save folder stops the launch before GameLoop opens a window. Later clipboard and address
 * failures are only logged.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>The computer that the game runs on, as the engine sees it.</summary>
internal sealed class DesktopHost(LaunchOptions options, string contentFolder) : IHost
{
    /// <summary>
    /// The project file stands for the whole content. This initializer runs before DataFolder's, so
    /// a launch without content creates no save folder.
    /// </summary>
    public string ContentFolder { get; } = File.Exists(Path.Combine(contentFolder, Project.FileName))
        ? contentFolder
        : throw new LaunchException($"The game's content is missing from {contentFolder}; build or install it again.");

    public string DataFolder { get; } = CreateDataFolder(options.DataFolder ?? UsualDataFolder);

    public Device Device { get; } = new(
        options.AppIdentifier ?? Device.DefaultAppIdentifier,
        options.Platform ?? ThisPlatform,
        options.Language ?? SystemLocale.Read(),
        $"PC ({RuntimeInformation.RuntimeIdentifier})")
    {
        Channel = options.Channel ?? Device.DefaultChannel,
        ProtectionService = options.ProtectionService,
    };

    public DateTime Now => DateTime.Now;
    /// <summary>
    /// Drawn once per host, so repeated reads give the same seed.
    /// </summary>
    public int RandomSeed { get; } = Random.Shared.Next();
    public bool IsDeterministic => false;
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"Nothing was copied to the clipboard: {SDL_GetError()}");
        }
    }

    private static PlatformKind ThisPlatform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise the result
    /// would be empty and the combined path relative to the current directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    private static string CreateDataFolder(string path)
    {
        try
        {
            // Missing parents are made too, and an existing folder is no error. FullName makes a
            // relative --data-dir absolute.
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The folder for saves, {path}, cannot be made; choose another with --data-dir.");
        }
    }
}
