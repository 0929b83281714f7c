using System.Reflection;

namespace Tarnhollow.Tests;

/// <summary>
/// The base of every test that needs the engine. Each test gets a run of its own on the headless host, with an empty
/// data folder, and fails if the run logs an error or a warning that the test did not claim.
/// </summary>
public abstract class FreshRun : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("tarnhollow-test-").FullName;
    private readonly List<string> problems = [];

    /// <param name="shippedContent">
    /// Run on the game's content, not on a folder that holds only what the test writes.
    /// </param>
    protected FreshRun(bool shippedContent = false)
    {
        Host = new(shippedContent ? ShippedContent : Path.Combine(scratch, "content"), Path.Combine(scratch, "data"));
        if (!shippedContent)
            WriteContent(Project.FileName, File.ReadAllText(Path.Combine(RepositoryRoot, "content", Project.FileName)));

        Log.Written += Record;
        Engine.Start(Host, typeof(Game).Assembly, typeof(FreshRun).Assembly);
    }

    public static string RepositoryRoot { get; } = typeof(FreshRun).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == nameof(RepositoryRoot)).Value!;

    public static string ShippedContent => Path.Combine(RepositoryRoot, "artifacts", "content");

    protected HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        Engine.Stop();
        Directory.Delete(scratch, recursive: true);
        GC.SuppressFinalize(this);
        AssertNothingLogged();
    }

    protected void AssertNothingLogged()
    {
        lock (problems)
            Assert.True(problems.Count == 0, "The run logged:\n" + string.Join('\n', problems));
    }

    /// <summary>Puts a file into the test's own content folder.</summary>
    protected void WriteContent(string path, string text)
    {
        string file = Path.Combine(scratch, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Puts the object that the YAML describes into the scene, awake but before its first frame.</summary>
    protected static SceneObject Spawn(string yaml, SceneObject? parent = null)
    {
        var root = SceneBuilder.Build(ContentValue.Parse("test.yaml", yaml), "test");
        root.EnterScene(parent);
        return root;
    }

    /// <summary>Asserts that an error or warning with this text in it was logged, and forgives it.</summary>
    protected void AssertLogged(string text)
    {
        lock (problems)
        {
            string all = string.Join('\n', problems);
            Assert.True(
                problems.RemoveAll(problem => problem.Contains(text)) > 0, $"'{text}' was not logged, only:\n{all}");
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;

        lock (problems)
            problems.Add(message);
    }
}
