namespace Tarnhollow;

/// <summary>The game as its hosts see it.</summary>
public static class Game
{
    /// <summary>The scene of the persistent hierarchy, which logs in and then loads the levels.</summary>
    public const string MainScene = "MainScene";

    public static IEnumerable<string> LevelIds => Scenes.Names.Select(LevelOf).OfType<string>();

    /// <summary>Starts the engine with the game's components, at <paramref name="scene"/> or the first scene.</summary>
    public static void Start(IHost host, string? scene = null)
    {
        Engine.Start(host, typeof(Game).Assembly);
        Open(scene ?? Project.FirstScene);
    }

    /// <summary>Opens the first scene of a run. A level is reached through the main scene and the login.</summary>
    public static void Open(string scene)
    {
        ArboManager.StartLevel = LevelOf(scene);
        Scenes.Load(ArboManager.StartLevel is null ? scene : MainScene);
    }

    public static string SceneOf(string level) => ArboManager.LevelScenePrefix + level;

    /// <summary>The id of the level that a scene holds, if it is a level's.</summary>
    public static string? LevelOf(string scene) =>
        scene.StartsWith(ArboManager.LevelScenePrefix, StringComparison.Ordinal)
            ? scene[ArboManager.LevelScenePrefix.Length..]
            : null;
}
