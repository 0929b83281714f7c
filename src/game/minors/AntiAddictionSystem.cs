/*
 * Runs the protection from a single component, created on first use and kept across scene loads.
 * StartSystemIfNecessary starts it where platform, language and settings allow, and StartSystem
 * schedules DelayCheck one second later. For anyone not known to be an adult, DelayCheck requests
 * the holiday state, opens a first warning and checks the payment month; after that it asks for
 * privacy consent if that is still due. Guest state, age and registration are computed from
 * AntiSaveSystem on each read, so a stored change takes effect at once.
 */
using System.Globalization;

namespace Tarnhollow.Minors;

/// <summary>The rules that protect minors in China: who is playing, when they may, and for how long.</summary>
public sealed partial class AntiAddictionSystem : Component
{
    private const int AdultAge = 18;
    private const string DayFormat = "yyyy-MM-dd";

    private static AntiAddictionSystem? _instance;

    public delegate void SimpleHandle();

    public static event SimpleHandle? OnPlayTimeChanged;

    /// <summary>Raised when the time display may have to appear or disappear.</summary>
    public static event SimpleHandle? OnTimeUIStateChanged;

    public static AntiAddictionSystem Instance =>
        _instance ??= new SceneObject(nameof(AntiAddictionSystem)).Add<AntiAddictionSystem>();

    public static bool IsPlatformEnable => App.IsMobile || App.Platform is PlatformKind.MacOS or PlatformKind.Windows;

    public static bool IsLanguageEnable =>
        App.SystemLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;

    public static bool IsEnable => IsPlatformEnable && IsLanguageEnable;

    public bool HasInit { get; private set; }
    public bool IsGuest => AntiSaveSystem.IsGuest;
    public bool IsRegistered => IsGuest || AntiSaveSystem.BirthDay != "";

    /// <summary>-1 when it is not known.</summary>
    public int CurrentAge => ReadBirthday(AntiSaveSystem.BirthDay) is { } birthday ? AntiUtil.GetAge(birthday) : -1;

    /// <summary>
    /// An unknown age is -1 and so below 18: a player without a readable birthday is treated as a
    /// minor.
    /// </summary>
    public bool IsAdult => CurrentAge >= AdultAge;
    public bool IsTimeLimit => IsGuest || !IsAdult;
    public bool IsCanShowTimeUI => IsRegistered && !IsAdult && GUIControl.currentScene == Settings.MainSceneName;
    public SceneObject AntiUILayer => ArboManager.Current.windowLayer;

    private static AntiSetting Settings => AntiSetting.Instance;

    public static void StartSystemIfNecessary()
    {
        if (IsEnable && Settings is { supportAntiAddictionSystem: true })
            Instance.StartSystem();
    }

    public void StartSystem()
    {
        Log.Info("Start AntiAddictionSystem");
        if (HasInit || Settings is null)
            return;

        if (Settings.projectName == "")
        {
            Log.Error("Register the game with the protection service, then fill in AntiSetting.projectName.");
            return;
        }

        // Keeps a second start from scheduling DelayCheck again. CheckPayAvailable also reads it
        // and applies no limits until it is set.
        HasInit = true;
        CallLater(nameof(DelayCheck), 1);
    }

    public void TimeUIStateChange() => OnTimeUIStateChanged?.Invoke();

    public void CheckShowPrivacy()
    {
        if (Settings.showPrivacy && !AntiSaveSystem.HasAgreePrivacy)
            ShowPrivacy();
    }

    public void ShowPrivacy() => AntiAddictionPrivacyWindow.Open();

    public void CleanRegisterInfo()
    {
        // Leaves IsGuest as it is, so a guest still counts as registered; CleanAllInfo clears
        // both.
        AntiSaveSystem.BirthDay = "";
        AntiSaveSystem.SaveNow();
    }

    public void CleanAllInfo()
    {
        AntiSaveSystem.CleanPlayInfo();
        CleanRegisterInfo();
        CleanPayInfo();
    }

    protected override void OnWake() => Owner.KeepAcrossLoads();

    protected override void OnEnabled() => GUIControl.On_SceneChangeHandle += OnSceneChangeHandle;

    protected override void OnDisabled() => GUIControl.On_SceneChangeHandle -= OnSceneChangeHandle;

    // Identity numbers with a two-digit year were only issued to people born before 2000.
    private static DateTime? ReadBirthday(string text)
    {
        // "99-05-01" has eight characters and becomes "1999-05-01", while "2010-05-01" is left
        // alone. An empty text fails the parse and gives null, from which CurrentAge makes -1.
        string full = text.Length == "yy-MM-dd".Length ? "19" + text : text;
        return DateTime.TryParseExact(full, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
    }

    private void DelayCheck()
    {
        if (!IsAdult)
        {
            // OnFrame counts no play time until this routine has finished and set
            // _hasRequestHoliday.
            StartRoutine(RequestHoliday());
            // An unregistered player gets the general warning, which leads on to registration when
            // closed. For a registered one the curfew is tested first, and the general warning
            // opens only if no curfew warning was due.
            if (!IsRegistered || !CheckLimitTime())
                AntiAddictionWarningWindow.Open(AntiAddictionWarningWindow.WarningType.warning);

            CheckMonth();
        }

        CheckShowPrivacy();
    }

    private void OnSceneChangeHandle(ScreenName oldScene, ScreenName newScene) => TimeUIStateChange();
}
