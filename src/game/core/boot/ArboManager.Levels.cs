namespace Tarnhollow.Core;

public sealed partial class ArboManager
{
    /// <summary>A level's scene is called this, followed by the level's id.</summary>
    public const string LevelScenePrefix = "Level";

    public const string MenuLevel = "Menu";

    private string? loadingLevel;

    public delegate void LevelLoadingHandle(string level);
    public delegate void LevelLoadedHandle(string level);
    public delegate void LevelExitHandle();
    public delegate void BackMainHandle();

    public static event LevelLoadingHandle? On_LevelLoadingHandle;
    public static event LevelLoadedHandle? On_LevelLoadedHandle;
    public static event LevelExitHandle? On_LevelExitHandle;
    public static event BackMainHandle? On_BackMainHandle;

    public static bool IsLoading => Current?.loadingLevel is not null;

    /// <summary>
    /// For developers: a level that takes the place of the first one asked for, which is the title menu.
    /// </summary>
    public static string? StartLevel { get; set; }

    /// <summary>Empty from a level's exit until the next one has arrived.</summary>
    public string CurrentLevel { get; private set; } = "";

    public void GotoLevel(string level) => GotoLevel(level, isAsync: false);

    public void GotoLevelAsync(string level) => GotoLevel(level, isAsync: true);

    /// <summary>Leaves this level for another. A request during a load is dropped.</summary>
    public void GotoLevel(string level, bool isAsync)
    {
        if (IsLoading)
            return;

        loadingLevel = StartLevel ?? level;
        StartLevel = null;
        Guard.Raise(On_LevelLoadingHandle, loadingLevel, static (listener, id) => listener(id));
        LevelExit(deleteLevel: false);
        if (isAsync)
            Scenes.LoadInBackground(Game.SceneOf(loadingLevel));
        else
            Scenes.Load(Game.SceneOf(loadingLevel));
    }

    public void LevelExit(bool deleteLevel = true)
    {
        CurrentLevel = "";
        if (deleteLevel)
            Scenes.Find(nameof(LevelObject))?.Destroy();
        Guard.Raise(On_LevelExitHandle, 0, static (listener, _) => listener());
    }

    /// <summary>Drops the level and shows the main page, without loading a scene.</summary>
    public void GotoMainScene()
    {
        if (IsLoading)
            return;

        LevelExit();
        GUIControl.ChangeSceneUI(mainScene);
        On_BackMainHandle?.Invoke();
    }

    private void OnSceneLoaded(string scene)
    {
        if (loadingLevel is null)
            return;

        // A page or a listener that fails is logged; the load still ends, or every later one would be dropped.
        CurrentLevel = loadingLevel;
        if (gameScene != ScreenName.None)
            Guard.Run(this, gameScene, static (_, page) => GUIControl.ChangeSceneUI(page));
        Guard.Raise(On_LevelLoadedHandle, CurrentLevel, static (listener, id) => listener(id));
        loadingLevel = null;
    }

    // The id may come from an edited save. The fault has been logged; the player must not be left waiting.
    private void OnSceneLoadFailed(string scene)
    {
        string? failed = loadingLevel;
        loadingLevel = null;
        if (failed is not (null or MenuLevel))
            GotoLevelAsync(MenuLevel);
    }
}
