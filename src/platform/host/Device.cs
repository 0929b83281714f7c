namespace Tarnhollow.Platform;

public enum PlatformKind { Linux, Windows, MacOS, Android, IPhone, Console }

/// <summary>The language a system is set to. <see cref="Chinese"/> is Chinese with no script given.</summary>
public enum SystemLanguage
{
    English, Chinese, ChineseSimplified, ChineseTraditional, Japanese, Korean,
    German, French, Spanish, Russian, Portuguese, Italian, Other,
}

/// <summary>What a store build and the device it runs on fix for a whole run.</summary>
public sealed record Device(string AppIdentifier, PlatformKind Platform, SystemLanguage Language, string Model)
{
    public const string DefaultAppIdentifier = "com.corvidgames.tarnhollow.gp";
    public const string DefaultChannel = "google";

    /// <summary>The store that the build counts as coming from, where no library of that store says so.</summary>
    public string Channel { get; init; } = DefaultChannel;

    /// <summary>The base address of the web service that checks players' ages, if the run has one.</summary>
    public string? ProtectionService { get; init; }
}
