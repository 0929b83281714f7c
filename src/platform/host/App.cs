namespace Tarnhollow.Platform;

/// <summary>The running application and the system around it.</summary>
public static class App
{
    /// <summary>Raised once as the run ends, however it was ended, while every object is still alive.</summary>
    public static event Action? Quitting;

    /// <summary>Raised with true when the window regains the focus, and with false when it loses it.</summary>
    public static event Action<bool>? FocusChanged;

    public static string Identifier => Engine.Host.Device.AppIdentifier;
    public static PlatformKind Platform => Engine.Host.Device.Platform;
    public static bool IsMobile => Platform is PlatformKind.Android or PlatformKind.IPhone;
    public static bool IsConsole => Platform is PlatformKind.Console;
    public static SystemLanguage SystemLanguage => Engine.Host.Device.Language;
    public static string DeviceModel => Engine.Host.Device.Model;
    public static string? ProtectionService => Engine.Host.Device.ProtectionService;

    /// <summary>Whether there is a network at all; a request may still fail.</summary>
    public static bool IsOnline => Engine.Host.IsOnline;

    /// <summary>The folder for saves and preferences.</summary>
    public static string DataFolder => Engine.Host.DataFolder;

    /// <summary>The local date and time. Use this and not the system's clock, so that tests can set it.</summary>
    public static DateTime Now => Engine.Host.Now;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether <see cref="Quit"/> was called. The host ends the run after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static string Clipboard
    {
        get => Engine.Host.Clipboard;
        set => Engine.Host.Clipboard = value;
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web page in the browser. Any other address is refused, as it could start a program.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Engine.Host.OpenAddress(uri);
        else
            Log.Warning($"'{address}' was not opened: it is not an http or https address");
    }

    /// <summary>For hosts: reports whether the window has the focus.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        Guard.Raise(FocusChanged, focused);
        if (!focused)
            Preferences.Flush();
    }

    internal static void RaiseQuitting() => Guard.Raise(Quitting);
}
