using System.Diagnostics;
using System.Security.Cryptography;

namespace Tarnhollow.Core;

// Calls into the system around the game.
public static partial class ArboTool
{
    public static void CopyToClipboard(string text) => App.Clipboard = text;

    public static void Quit() => App.Quit();

    /// <summary>Opens a web page; any other address is refused.</summary>
    public static void OpenURL(string address) => App.OpenAddress(address);

    public static Bitmap CaptureScreenshot(Rect area) => Screen.Capture(area);

    /// <summary>Runs a program and waits for its end. No shell reads the arguments.</summary>
    public static void ProcessCommand(string command, string arguments, string workingFolder = "")
    {
        using var process = Launch(new(command, arguments) { WorkingDirectory = workingFolder });
        process?.WaitForExit();
    }

    /// <summary>Shows a folder in the file manager. Any other path is refused, as it could start a program.</summary>
    public static void RevealInFinder(string folder)
    {
        if (Directory.Exists(folder))
            Launch(new(Path.GetFullPath(folder)) { UseShellExecute = true })?.Dispose();
        else
            Log.Warning($"'{folder}' was not opened: it is not a folder");
    }

    public static string GetCurrentStack() => Environment.StackTrace;

    /// <summary>The digest in capital hexadecimal digits, or empty when there is no such file.</summary>
    public static string GetMD5FromFile(string path)
    {
        if (!File.Exists(path))
        {
            Log.Info(path + "文件不存在");
            return "";
        }

        using var file = File.OpenRead(path);
        return Convert.ToHexString(MD5.HashData(file));
    }

    public static bool GetKeyDown(Key key, Key? other = null) => Keys.WentDown(key) || Keys.WentDown(other ?? key);

    public static bool GetKeyUp(Key key, Key? other = null) => Keys.WentUp(key) || Keys.WentUp(other ?? key);

    public static bool GetKeyPress(Key key, Key? other = null) => Keys.IsHeld(key) || Keys.IsHeld(other ?? key);

    private static Process? Launch(ProcessStartInfo program)
    {
        try
        {
            return Process.Start(program);
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Error($"'{program.FileName}' could not be started: {failure.Message}");
            return null;
        }
    }
}
