namespace Tarnhollow.Platform;

/// <summary>The packaged files. Paths are relative to the content folder and use forward slashes.</summary>
public static class ContentFiles
{
    public static string FullPath(string path) => Path.Combine(Engine.Host.ContentFolder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The files with an ending in a folder and below it, in ordinal order.</summary>
    public static string[] List(string folder, string ending) => !Directory.Exists(FullPath(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(FullPath(folder), "*" + ending, SearchOption.AllDirectories)
            .Select(Relative)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The path of <paramref name="name"/> as seen from the folder of <paramref name="file"/>.</summary>
    public static string Beside(string file, string name) =>
        Relative(Path.GetFullPath(FullPath(Path.Combine(Path.GetDirectoryName(file) ?? "", name))));

    private static string Relative(string fullPath) =>
        Path.GetRelativePath(Engine.Host.ContentFolder, fullPath).Replace('\\', '/');
}
