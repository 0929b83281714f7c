namespace Tarnhollow.Platform;

/// <summary>
/// The scene that is running, and the loading of the next. A scene is a file named <c>NAME.scene.yaml</c>.
/// </summary>
public static class Scenes
{
    private const string Extension = ".scene.yaml";

    private static readonly List<SceneObject> RootList = [];
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's name when its objects have woken, before their first frame.</summary>
    public static event Action<string>? Loaded;

    /// <summary>
    /// Raised when a scene is missing or faulty. The fault has been logged, and the old scene runs on.
    /// </summary>
    public static event Action<string>? LoadFailed;

    public static string Current { get; private set; } = "";

    /// <summary>The objects at the top of the scene, kept ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static IEnumerable<string> Names => Files.Keys;

    private static SortedDictionary<string, string> Files => field ??= IndexFiles();

    public static bool Exists(string name) => Files.ContainsKey(name);

    /// <summary>
    /// Replaces the scene before the next frame's callbacks. A later request overrides an earlier one.
    /// </summary>
    public static void Load(string name) => pending = new(name, inBackground: false);

    /// <summary>Builds a scene while this one runs on, and replaces it when that is done and allowed.</summary>
    public static SceneLoad LoadInBackground(string name) => pending = new(name, inBackground: true);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>Every such component on an active object. This walks the whole scene: not for every frame.</summary>
    public static T[] FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(found => found.GetAll<T>())];

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Builds a scene's objects, inert.</summary>
    /// <exception cref="ContentException">The scene is missing or faulty.</exception>
    public static SceneObject Build(string name) => Files.TryGetValue(name, out string? path)
        ? SceneBuilder.Build(path, name)
        : throw new ContentException($"there is no scene '{name}'");

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    /// <summary>Swaps in the pending scene if it is ready, and tells whether it did.</summary>
    internal static bool ActivateReady()
    {
        if (pending is not { } load || !load.Poll())
            return false;

        pending = null;
        if (load.Finish() is not { } root)
        {
            Guard.Raise(LoadFailed, load.Scene);
            return false;
        }

        foreach (var old in RootList.FindAll(old => !old.IsKept))
            old.DestroyNow();
        Scheduler.DestroyDoomed();
        Current = load.Scene;
        root.EnterScene();
        Guard.Raise(Loaded, load.Scene);
        Resources.ReleaseUnused();
        return true;
    }

    internal static void DestroyAll()
    {
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
        pending = null;
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.Where(root => root.IsActive).SelectMany(root => root.SelfAndDescendants());

    private static SortedDictionary<string, string> IndexFiles()
    {
        SortedDictionary<string, string> files = new(StringComparer.Ordinal);
        foreach (string path in ContentFiles.List("", Extension))
        {
            string name = Path.GetFileName(path)[..^Extension.Length];
            if (!files.TryAdd(name, path))
                Log.Error($"{path}: {files[name]} is also called '{name}'");
        }

        return files;
    }
}
