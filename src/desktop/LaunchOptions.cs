namespace Tarnhollow.Desktop;

/// <summary>What the command line asked for. Whatever is null follows the system.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }
    public PixelSize? Size { get; init; }
    public bool Fullscreen { get; init; }
    public bool Dev { get; init; }
    public SystemLanguage? Language { get; init; }
    public PlatformKind? Platform { get; init; }
    public string? AppIdentifier { get; init; }
    public string? Channel { get; init; }
    public string? ProtectionService { get; init; }
    public string? Scene { get; init; }

    /// <summary>A level's id; it goes before <see cref="Scene"/>.</summary>
    public string? Level { get; init; }
}

public readonly record struct PixelSize(int Width, int Height);
