/*
 * Keeps one current page and a list of shown windows, both looked up by name in caches that Init
 * must fill first. Changing the page closes the old one and shows the new one directly. Windows
 * take a longer way: opening or closing one makes it raise its state event, and the handler here
 * updates the list, whose last entry counts as the current window.
 */
namespace Tarnhollow.UI;

/// <summary>Switches between pages, of which one is current, and opens and closes the windows over them.</summary>
public static class GUIControl
{
    public const WindowPriority DefaultPriority = WindowPriority.middle;

    /// <summary>
    /// Changed in OnWindowState alone, so it follows windows that close themselves as well as those
    /// closed from here.
    /// </summary>
    private static readonly List<ScreenName> showWindowList = [];
    private static readonly ScreenCache<ArboScene> scenes = new();
    private static readonly ScreenCache<ArboWindow> windows = new();

    public delegate void SceneChangeHandle(ScreenName oldScene, ScreenName newScene);

    public delegate void WindowChangeHandle();

    public static event SceneChangeHandle? On_SceneChangeHandle;

    public static event WindowChangeHandle? On_WindowChangeHandle;

    public static ScreenName currentScene { get; private set; }

    public static ScreenName currentWindow => showWindowList is [.., var name] ? name : ScreenName.None;

    /// <summary>The shown windows, oldest first.</summary>
    public static IReadOnlyList<ScreenName> CurrentWindowList => showWindowList;

    public static ArboWindow? CurrentWindow => showWindowList is [.., var name] ? GetWindow(name) : null;

    public static void Init(ScreenProperty property)
    {
        scenes.Register(property.sceneCfgs, property.sceneFolder, property.sceneLayerParent);
        windows.Register(property.windowCfgs, property.windowFolder, property.windowLayerParent);
        // Init should run once: a second call would subscribe again, and every window change would
        // then be announced twice.
        ArboWindow.On_WindowStateHandle += OnWindowState;
    }

    public static void ChangeSceneUI(ScreenName state, params object?[] args)
    {
        if (state == currentScene)
            return;

        var oldScene = currentScene;
        // Set before either page is touched, so hooks that run during the switch already see the
        // new name, and a repeated request for it returns early. The change event comes last,
        // after the new page has begun to show.
        currentScene = state;
        GetScene(oldScene)?.CloseScreen();
        GetScene(state)?.ShowScreen(args);
        On_SceneChangeHandle?.Invoke(oldScene, state);
    }

    public static void OpenWindow(ScreenName name) => OpenWindow(name, false);

    /// <summary>
    /// Opens a window over all others. With squeezing it must outrank the current one, and replaces it.
    /// </summary>
    public static void OpenWindow(ScreenName name, bool SqueezeLowPriority, params object?[] args)
    {
        if (SqueezeLowPriority)
        {
            // The test looks at the current window alone, but the next step closes every shown
            // window that the new one outranks or equals. A stronger window further down the list
            // stays open.
            if (!IsWindowCanOpen(name))
                return;

            CloseLowPriorityWindows(name);
        }

        // A window that is already open ignores this call, and the new arguments are lost with it.
        GetWindow(name)?.ShowScreen(args);
    }

    public static bool IsWindowCanOpen(ScreenName openName) =>
        currentWindow == ScreenName.None || IsWindowSqueezeOther(openName, currentWindow);

    public static bool IsWindowSqueezeOther(ScreenName openName, ScreenName otherName)
    {
        var opening = GetWindow(openName);
        // The other window is asked whether the opening one beats it. With equal priorities, order
        // 2 against 2 succeeds and 1 against 2 fails. If either window cannot be found, the answer
        // is false.
        return GetWindow(otherName)?.IsConflict(opening) ?? false;
    }

    public static void CloseLowPriorityWindows(ScreenName openName)
    {
        // Closing a window removes its name from the list during this loop, and a List that
        // changes while it is enumerated throws, so the loop runs over a copy.
        foreach (var name in showWindowList.ToArray())
        {
            if (IsWindowSqueezeOther(openName, name))
                CloseWindow(name);
        }
    }

    public static void CloseWindow(ScreenName name) => GetWindow(name)?.CloseScreen();

    public static void CloseCurrentWindow() => CloseWindow(currentWindow);

    /// <summary>
    /// Works on a copy for the same reason, oldest first. A window opened by a listener meanwhile
    /// is not in the copy and stays open.
    /// </summary>
    public static void CloseAllWindow() => Array.ForEach(showWindowList.ToArray(), CloseWindow);

    public static void OpenOrCloseWindow(ScreenName name)
    {
        if (IsWindowShow(name))
            CloseWindow(name);
        else
            OpenWindow(name);
    }

    public static bool IsWindowShow(ScreenName name) => showWindowList.Contains(name);

    public static bool IsCurrentWindow(ScreenName name) => name != ScreenName.None && name == currentWindow;

    public static WindowPriority GetWindowPriority(ScreenName name) => GetWindow(name)?.priority ?? DefaultPriority;

    public static int GetWindowPriorityOrder(ScreenName name) => GetWindow(name)?.priorityOrder ?? 0;

    public static ArboScene? GetScene(ScreenName name) => scenes.Get(name);

    public static ArboWindow? GetWindow(ScreenName name) => windows.Get(name);

    public static ScreenCfg? GetSceneCfg(ScreenName name) => scenes.GetCfg(name);

    public static ScreenCfg? GetWindowCfg(ScreenName name) => windows.GetCfg(name);

    private static void OnWindowState(ScreenName name, bool isShow)
    {
        // Windows report as they begin to show and as they begin to close, so a name leaves the
        // list before the close effect has played. A name already listed keeps its place.
        if (!isShow)
            showWindowList.Remove(name);
        else if (!IsWindowShow(name))
            showWindowList.Add(name);
        On_WindowChangeHandle?.Invoke();
    }

    /// <summary>Which template serves a screen.</summary>
    public sealed class ScreenCfg
    {
        public string resourceName = "";
        public ScreenName screenName;
    }

    /// <summary>Where the templates of pages and windows are found, and where their copies go.</summary>
    public sealed class ScreenProperty
    {
        public ScreenCfg[] sceneCfgs = [];
        public ScreenCfg[] windowCfgs = [];
        public SceneObject? sceneLayerParent;
        public SceneObject? windowLayerParent;
        public string sceneFolder = "";
        public string windowFolder = "";
    }
}
