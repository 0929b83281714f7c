/*
 * Boots the persistent root object, then serves pausing, screen fades and the backdrop behind
 * modal windows. OnReadyAwake passes on the design size, copies the overlay templates, subscribes
 * to scene and focus events and ends in Init, which starts GUIControl and raises On_InitedHandle.
 * OnStart then asks for the first screen and initialises the modules. After that, window changes
 * come back through UpdateDarkModal, until OnTeardown removes the subscriptions.
 */
namespace Tarnhollow.Core;

/// <summary>
/// The root of the persistent hierarchy: it sets up the interface and is the only one to load levels.
/// </summary>
public sealed partial class ArboManager : BaseObject
{
    public const float fullDisplayAspectRatio = 1.86f;

    /// <summary>
    /// Copied with devHeight to fixCamera and fixUIRoot in OnReadyAwake, so both must be set before
    /// the manager wakes.
    /// </summary>
    public float devWidth = 1920;
    public float devHeight = 1080;
    public ScreenName firstScene;
    public ScreenName mainScene;
    public ScreenName gameScene;
    public bool isLandscape = true;
    public bool supportICloud = true;
    public FixCamera fixCamera = null!;
    public AutoFixUIRoot fixUIRoot = null!;
    public SceneObject uiParent = null!;
    public SceneObject? darkTemplate;
    public SceneObject? camreaFadeTemplate;
    public SceneObject gestureTemplate = null!;
    public UiCamera? guiCamera;
    public SceneObject sceneLayer = null!;
    public SceneObject windowLayer = null!;
    public string sceneFolder = "Scenes";
    public string windowFolder = "Windows";
    public GUIControl.ScreenCfg[] sceneCfgs = [];
    public GUIControl.ScreenCfg[] windowCfgs = [];
    public ArboModule[] extraModules = [];

    private DarkModal? darkModal;
    private CameraFade? camreaFade;

    public delegate void InitedHandle();
    public delegate void PauseHandle();
    public delegate void ResumeHandle();
    public delegate void iCloudDataChanged();
    public delegate void SimpleHandle();

    /// <summary>
    /// These events are static and outlive the manager, so a subscriber with a shorter life must
    /// remove itself.
    /// </summary>
    public static event InitedHandle? On_InitedHandle;
    public static event PauseHandle? On_PauseHandle;
    public static event ResumeHandle? On_ResumeHandle;
    public static event iCloudDataChanged? On_iCloudDataChanged;
    public static event SimpleHandle? On_ApplicationSuspendHandle;
    public static event SimpleHandle? On_ApplicationResumeHandle;

    /// <summary>Null until the main scene has woken.</summary>
    public static ArboManager Current { get; private set; } = null!;

    public static bool Inited { get; private set; }

    /// <summary>Whether the manager has woken and is not yet destroyed.</summary>
    public static bool IsReady { get; private set; }

    public bool IsPause { get; private set; }

    public float CameraOrthographicSize => fixCamera is { IsInit: true }
        ? fixCamera.CameraSize
        : Camera.Main?.Size ?? 0;

    /// <summary>
    /// The cast comes before the division, so the ratio keeps its fraction: 1920 by 1080 gives
    /// about 1.78 and false, 2436 by 1125 about 2.17 and true.
    /// </summary>
    public static bool IsFullDisplay() => (float)Screen.Width / Screen.Height > fullDisplayAspectRatio;

    public static bool IsIPhoneX() => App.DeviceModel.Contains("iPhone10,3") || App.DeviceModel.Contains("iPhone10,6");

    public void PauseGame()
    {
        // The flag and the clock change before the event, so handlers already see the paused
        // state. Pauses are not counted: one ResumeGame ends any number of them.
        IsPause = true;
        Clock.Scale = 0;
        On_PauseHandle?.Invoke();
    }

    public void ResumeGame()
    {
        IsPause = false;
        Clock.Scale = 1;
        On_ResumeHandle?.Invoke();
    }

    /// <summary>
    /// Without a camreaFadeTemplate there is no fade object, so the call does nothing and complete
    /// does not run.
    /// </summary>
    public void DarkToLight(float time, Action? complete = null) => camreaFade?.DarkToLight(time, complete);

    public void LightToDark(float time, Action? complete = null) => camreaFade?.LightToDark(time, complete);

    public void StopDarkEffect() => camreaFade?.StopEffect();

    public void ICloudChangeHandle(string message) => On_iCloudDataChanged?.Invoke();

    /// <summary>
    /// Puts the backdrop beneath the topmost modal window, and blurs the scene if that window asks for it.
    /// </summary>
    public void UpdateDarkModal()
    {
        // The last match in the list wins, and null windows fail the pattern. With modal A, plain
        // B and modal C open, C gets the backdrop; once C closes, A gets it, although B lies later
        // in the list.
        var modal = GUIControl.CurrentWindowList.Select(GUIControl.GetWindow)
            .LastOrDefault(window => window is { model: true });
        if (modal is null)
            darkModal?.Close();
        else
            darkModal?.Show(modal);

        // A null modal fails this pattern too, so closing the last modal window also ends the
        // blur.
        if (modal is { useSceneBlurEffect: true })
            ObjectControl.instance.OrNull()?.ChangeCameraBlur(0, 2, true, 0.1f);
        else
            ObjectControl.instance.OrNull()?.CloseCameraBlur();
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        Current = this;
        IsReady = true;
        (fixCamera.devWidth, fixCamera.devHeight, fixCamera.adaptByLandscape) = (devWidth, devHeight, isLandscape);
        (fixUIRoot.devWidth, fixUIRoot.devHeight) = (devWidth, devHeight);
        Owner.KeepAcrossLoads();

        // The overlays must exist before Init below, because Init calls UpdateDarkModal, which
        // would otherwise skip the missing backdrop.
        darkModal = CopyIntoInterface<DarkModal>(darkTemplate, "Dark");
        camreaFade = CopyIntoInterface<CameraFade>(camreaFadeTemplate, "CameraFade");
        ArboTool.Instance(gestureTemplate, Owner);
        ArboFrameManager.Instance.Owner.SetParent(Owner);

        Scenes.Loaded += OnSceneLoaded;
        Scenes.LoadFailed += OnSceneLoadFailed;
        App.FocusChanged += OnFocusChanged;
        Init();
    }

    protected override void OnStart()
    {
        base.OnStart();
        GUIControl.ChangeSceneUI(firstScene);
        foreach (var module in extraModules)
            module.Init();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        IsReady = false;
        // GUIControl, Scenes and App hold these handlers statically, and would go on calling a
        // destroyed manager if one were left in place.
        GUIControl.On_WindowChangeHandle -= UpdateDarkModal;
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.LoadFailed -= OnSceneLoadFailed;
        App.FocusChanged -= OnFocusChanged;
    }

    private static void OnFocusChanged(bool focused) =>
        (focused ? On_ApplicationResumeHandle : On_ApplicationSuspendHandle)?.Invoke();

    private void Init()
    {
        Inited = true;
        GUIControl.Init(new()
        {
            sceneCfgs = sceneCfgs,
            windowCfgs = windowCfgs,
            sceneLayerParent = sceneLayer,
            windowLayerParent = windowLayer,
            sceneFolder = sceneFolder,
            windowFolder = windowFolder,
        });
        GUIControl.On_WindowChangeHandle += UpdateDarkModal;
        // The subscription starts only after GUIControl.Init, so this call brings the backdrop in
        // line with the windows as they stand now.
        UpdateDarkModal();
        // Raised last, when the interface is set up. Code that subscribes later gets no call for
        // this start, and should look at Inited first.
        On_InitedHandle?.Invoke();
    }

    private T? CopyIntoInterface<T>(SceneObject? template, string name) where T : Component
    {
        if (template is null)
            return null;

        var copy = ArboTool.Instance(template, uiParent);
        copy.Name = name;
        return copy.Require<T>();
    }
}
