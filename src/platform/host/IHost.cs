namespace Tarnhollow.Platform;

/// <summary>What the engine needs from whoever runs it: the desktop window, or the headless host.</summary>
public interface IHost
{
    /// <summary>The folder of packaged content.</summary>
    string ContentFolder { get; }

    /// <summary>The folder for saves and preferences.</summary>
    string DataFolder { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    Device Device { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    int RandomSeed { get; }

    /// <summary>
    /// Whether a run must repeat exactly. Background work then ends on a fixed frame, and pictures are decoded only
    /// when they are drawn.
    /// </summary>
    bool IsDeterministic { get; }

    void OpenAddress(Uri address);
}
