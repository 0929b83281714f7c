namespace Tarnhollow.Tests;

/// <summary>The way through the game: a text file for each chapter, in the order of their names.</summary>
public static class Route
{
    public static IEnumerable<string> Chapters => Directory.GetFiles(Folder, "*.txt")
        .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    /// <summary>The levels whose rows are to be played on their own; empty for the whole route.</summary>
    public static string[] ChosenLevels => (Environment.GetEnvironmentVariable("ROUTE_LEVELS") ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string Folder => Path.Combine(FreshRun.RepositoryRoot, "tests", "playthrough", "route");

    public static Row[] Of(string chapter) =>
    [
        .. from line in File.ReadLines(Path.Combine(Folder, chapter + ".txt")).Index()
           let text = line.Item.Split('#')[0].Trim()
           where text.Length > 0
           select Row.Parse(chapter, line.Index + 1, text),
    ];
}
