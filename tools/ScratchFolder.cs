namespace Tarnhollow.Tools;

/// <summary>An empty folder for a run's saves, deleted afterwards.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarnhollow-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
