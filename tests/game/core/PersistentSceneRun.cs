namespace Tarnhollow.Tests;

/// <summary>
/// A run with the boot manager, the scene controller and the level tracker, on blank pages and levels.
/// </summary>
public abstract class PersistentSceneRun : FreshRun
{
    protected PersistentSceneRun()
    {
        foreach (string table in Directory.GetFiles(Path.Combine(RepositoryRoot, "content", "Config")))
            WriteContent("Config/" + Path.GetFileName(table), File.ReadAllText(table));
        WriteMusic();
        WriteContent("Scenes/Page.yaml", "ArboScene: {}");
        WriteContent("Windows/Pause.yaml", "{ Panel: {}, ArboWindow: { screenName: Pause } }");
        WriteContent("Windows/Alert.yaml", "{ Panel: {}, ArboWindow: { screenName: Alert, priority: highest } }");
        Main = Spawn("""
            ArboManager:
              firstScene: Loading
              fixCamera: camera
              fixUIRoot: interface
              uiParent: interface
              sceneLayer: interface
              windowLayer: interface
              bgmSource: music
              gestureTemplate: { Gestures: {} }
              sceneCfgs:
                - { screenName: Loading, resourceName: Page }
                - { screenName: GameMenu, resourceName: Page }
                - { screenName: Game, resourceName: Page }
                - { screenName: Story, resourceName: Page }
              windowCfgs: [{ screenName: Pause, resourceName: Pause }, { screenName: Alert, resourceName: Alert }]
            ObjectControl:
              { uiCamera: interface, tapArea: floor, blurEffect: camera, blurTween: camera, cameraFollow: camera }
            children:
              - name: camera
                tag: MainCamera
                Camera: {}
                FixCamera: {}
                CameraFollow: { enabled: false }
                CameraBlur: { enabled: false }
                TweenBlurOptimized: { enabled: false }
              - { name: levels, DepthSorter: {}, LevelControl: { sorter: levels } }
              - { name: music, SoundSource: {}, MusicVolFix: {}, AudioSystem: { audioParams: sound/rows } }
              - { name: floor }
              - { name: interface, layer: UI, UiRoot: {}, AutoFixUIRoot: {}, Camera: { layers: UI }, UiCamera: {} }
            """);
        Host.Step();
    }

    protected SceneObject Main { get; }

    /// <summary>Makes a level that is empty unless described. All must be made before the first is entered.</summary>
    protected void WriteLevel(string level, string yaml = "children: []") =>
        WriteContent(Game.SceneOf(level) + ".scene.yaml", yaml);

    protected void Enter(string level, DoorId door = DoorId.none)
    {
        Arbo.GotoLevel(new() { level = level, door = door });
        Assert.True(Host.WaitUntil(() => !ArboManager.IsLoading));
        Host.Step();
    }

    private void WriteMusic()
    {
        WriteContent("sound/rows.yaml", """
            MenuMusic: menu
            End_DragonMusic: ending
            GameMusic: { otherAudios: [track-1, track-10] }
            """);
        string clip = Path.Combine(RepositoryRoot, "tests", "platform", "audio", "short.ogg");
        foreach (string name in new[] { "menu", "ending", "track-1", "track-10" })
            File.Copy(clip, Path.Combine(Host.ContentFolder, "sound", name + ".ogg"));
    }
}
