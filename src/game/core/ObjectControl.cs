namespace Tarnhollow.Core;

/// <summary>
/// The controller of the persistent scene. It takes the buttons and moves that no window wants, switches the floor's
/// tap area, and keeps the prompt bubbles.
/// </summary>
public sealed partial class ObjectControl : BaseFocusObject
{
    private const float ResumePauseDelay = 0.5f;

    public static ObjectControl? instance;

    public UiCamera uiCamera = null!;

    /// <summary>The prompt bubble that is copied for each hotspot.</summary>
    public HintAnimation? hintTemplate;

    public SceneObject? hintParent;
    public LayerMask touchFixLayer;
    public SceneObject? tapArea;

    /// <summary>Hidden until the login has succeeded.</summary>
    public SceneObject? loginSuccessItem;

    private readonly Dictionary<SceneObject, HintAnimation> hintCacheList = [];

    /// <summary>Whether the interface takes the mouse and fingers.</summary>
    public bool MouseEnable
    {
        get => uiCamera.UseMouse || uiCamera.UseTouch;
        set => uiCamera.UseMouse = uiCamera.UseTouch = value;
    }

    private static bool IsWindowCurrent => GUIControl.currentWindow != ScreenName.None;

    private static bool IsOnGamePage => GUIControl.currentScene == ScreenName.Game;

    /// <summary>For the login page, once the save is open.</summary>
    public void LoginSuccess()
    {
        loginSuccessItem?.SetActive(true);
        Arbo.ReloadSaveData();
    }

    /// <summary>Acts on the bag and pause buttons, while the player is in the game and not in a story.</summary>
    public void DoGameButton(ButtonType type)
    {
        if (Arbo.IsInStory || !IsOnGamePage)
            return;

        if (type == ButtonType.bag)
            ShowOrCloseBag(justShow: false);
        else if (type == ButtonType.pause)
            CheckOpenWindow(ScreenName.Pause);
    }

    /// <param name="justShow">Never close a bag that is shown.</param>
    public void ShowOrCloseBag(bool justShow)
    {
        if (IsWindowCurrent)
            return;

        if (justShow)
            Arbo.ShowBag(BagType.controllerBag);
        else
            Arbo.ShowOrCloseBag(BagType.controllerBag);
    }

    /// <summary>Closes the window if it is on top, or else opens it unless one of higher rank is.</summary>
    public void CheckOpenWindow(ScreenName openName)
    {
        if (GUIControl.IsCurrentWindow(openName))
        {
            GUIControl.CloseWindow(openName);
        }
        else if (GUIControl.IsWindowCanOpen(openName))
        {
            GUIControl.OpenWindow(openName, SqueezeLowPriority: true);
            CloseShownBag();
        }
    }

    /// <summary>Opens the prompt bubble of a hotspot, which keeps the same one until the level is left.</summary>
    public void ShowHintDialog(SceneObject by, HintOpenParam param)
    {
        if (hintTemplate == null)
            return;

        if (!hintCacheList.TryGetValue(by, out var bubble))
            hintCacheList[by] = bubble = ArboTool.Instance(hintTemplate.Owner, hintParent).Require<HintAnimation>();
        bubble.openParam = param;
        bubble.OpenMe();
    }

    public void CloseHintDialog(SceneObject by) => hintCacheList.GetValueOrDefault(by).OrNull()?.CloseMe();

    /// <summary>Discards every prompt bubble.</summary>
    public void Clean()
    {
        hintCacheList.Clear();
        ArboTool.CleanChildren(hintParent);
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type != ButtonType.back)
            DoGameButton(type);
        else if (!GUIControl.IsCurrentWindow(ScreenName.Alert))
            GUIControl.CloseCurrentWindow();
    }

    protected override void OnMoveHandle(float hAxis, float vAxis)
    {
        base.OnMoveHandle(hAxis, vAxis);
        Arbo.MoveAxis(hAxis, vAxis);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        loginSuccessItem?.SetActive(false);
        Arbo.Init();
        UserData.Init();
        ConfigManager.Init();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        GUIControl.On_WindowChangeHandle += OnWindowChangeHandle;
        GUIControl.On_SceneChangeHandle += OnSceneChangeHandle;
        Gestures.TwoFingerTapped += OnTwoFingerTapHandle;
        LevelControl.On_LevelChanged += OnLevelChanged;
        ArboManager.On_ApplicationResumeHandle += OnAppliactionResumeHandle;
        UpdateSceneItems();
        EnterFocus();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GUIControl.On_WindowChangeHandle -= OnWindowChangeHandle;
        GUIControl.On_SceneChangeHandle -= OnSceneChangeHandle;
        Gestures.TwoFingerTapped -= OnTwoFingerTapHandle;
        LevelControl.On_LevelChanged -= OnLevelChanged;
        ArboManager.On_ApplicationResumeHandle -= OnAppliactionResumeHandle;
        ExitFocus();
    }

    private static void CloseShownBag()
    {
        if (Arbo.IsBagShow)
            Arbo.CloseBag();
    }

    private void UpdateSceneItems() => tapArea.OrNull()?.SetActive(
        GUIControl.currentScene is ScreenName.Game or ScreenName.Intro
        && LevelControl.CurrentLevel != Config.ACHIEVEMENT_LEVEL
        && LevelControl.instance?.CurrentIHero is not null);

    private void OnWindowChangeHandle()
    {
        if (!IsWindowCurrent)
            return;

        Arbo.StopWalking();
        CloseShownBag();
    }

    private void OnSceneChangeHandle(ScreenName oldScene, ScreenName newScene) => UpdateSceneItems();

    private void OnLevelChanged() => UpdateSceneItems();

    private void OnTwoFingerTapHandle(Vector2 position, int tapCount) => ShowOrCloseBag(justShow: true);

    private void OnAppliactionResumeHandle()
    {
        if (!Config.IsGooglePlay || !IsOnGamePage || IsWindowCurrent)
            return;

        CancelCall(nameof(ResumePause));
        CallLater(nameof(ResumePause), ResumePauseDelay);
    }

    // The click that brought the focus back may have opened a window or begun a change of level meanwhile.
    private void ResumePause()
    {
        if (IsOnGamePage && !IsWindowCurrent)
            GUIControl.OpenWindow(ScreenName.Pause);
    }
}
