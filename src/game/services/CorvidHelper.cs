/*
 * Turns the publisher library's calls and callbacks into handlers for the game. Init attaches the
 * callbacks and must come first; until then the permission check, the upload and the exit check
 * return at once. A login runs from StartLogin to LoginFinish, directly or through the library's
 * callback, then loads the save and ends in LoginSuccess or LoginFail. A cloud record that comes
 * before login is held back, then offered to the player, and restoring it replaces the local save.
 * Most library calls go through Try, which turns a missing entry into a fallback.
 */
using Halyard;

namespace Tarnhollow.Services;

/// <summary>The one door to the publisher's services: login, the cloud record, events and the exit flow.</summary>
public sealed class CorvidHelper
{
    // A placeholder that resolves nowhere, until the publisher names a host and the switch is turned on.
    private const string RemoteConfigAddress = "https://cdn.corvidgames.invalid/corvidConfig_hollowmere.txt";

    private SaveDataForFile? saveData;
    private bool isInited;
    private bool hasLogin;
    /// <summary>
    /// The two login handlers belong to one attempt: whichever end is reached clears both, so a
    /// late callback can't call the other.
    /// </summary>
    private Action? m_LoginSuccessHandle;
    private Action<string>? m_LoginFailHandle;
    private Action? permissionFinishHandle;
    private Action? linkPhoneFinish;

    /// <summary>A cloud record that came before there was a store to restore it into.</summary>
    private string cacheSaveData = "";

    /// <summary>What the library lacks, as told in the log.</summary>
    private readonly HashSet<string> toldLacks = [];

    private CorvidHelper() { }

    public static CorvidHelper Instance { get; } = new();

    public static bool NeedReadRemoteConfig => false;

    public bool IsNeedLogin => HalyardSDK.HalyardIsLoginValid();
    public HalyardUser CurrentUser => Try(HalyardSDK.HalyardGetCurrentUser, default);
    public string? UserId => CurrentUser.id;

    /// <summary>
    /// Runs only as its enumerator is driven, and ends in one of the two callbacks, depending on
    /// whether the request reports an error.
    /// </summary>
    public static IEnumerator<Wait> ReadRemoteConfig(Action<string> success, Action fail)
    {
        var request = Http.Get(RemoteConfigAddress);
        yield return request.UntilDone;
        if (request.Error is null)
        {
            success(request.Text);
        }
        else
        {
            Log.Info($"读取Corvid配置错误:{request.Error}==={RemoteConfigAddress}");
            fail();
        }
    }

    public void Init()
    {
        // A second pass would attach each handler twice, and every callback would then be answered
        // twice.
        if (isInited)
            return;

        Log.Info("Corvid: Initialization begin");
        HalyardSDK.OnHalyardLogin += HandleHalyardLoginDelegate;
        HalyardSDK.OnHalyardExit += HandleHalyardExitDelegate;
        HalyardSDK.OnHalyardPermission += HandleHalyardPermissionDelegate;
        HalyardSDK.OnHalyardPhoneLink += HandleHalyardPhoneLinkDelegate;
        HalyardSDK.OnHalyardOnRecordResumed += HandleHalyardOnRecordResumedDelegate;
        // The handlers are attached by now, so callbacks raised during the start are heard.
        Try(HalyardSDK.HalyardOnGameStart);
        isInited = true;
        Log.Info("Current Platform Type:" + GetPlatformType());
        Log.Info("Corvid: Finished init Function");
    }

    /// <summary>The distribution channel, such as "google". It may be asked before <see cref="Init"/>.</summary>
    public string GetPlatformType() => Try(HalyardSDK.HalyardGetType, "") ?? "";

    /// <summary>Calls <paramref name="finish"/> when the check is over, whatever the player allowed.</summary>
    public void CheckPermissions(Action? finish)
    {
        if (!isInited)
            return;

        Log.Info("CheckPermissions！");
        // Kept before the check begins, because the library's answer comes through
        // HandleHalyardPermissionDelegate and looks for it here.
        permissionFinishHandle = finish;
        // Only a check that is both needed and started leaves the handler waiting. In the other
        // cases no answer would come, so it is called below.
        if (Try(HalyardSDK.HalyardShouldCheckPermissions, false) && Try(HalyardSDK.HalyardCheckPermissions))
            return;

        Log.Info("No need CheckPermissions！");
        CallOnce(ref permissionFinishHandle);
    }

    /// <summary>Logs in and opens the save; exactly one of the handlers follows.</summary>
    public void StartLogin(Action? success, Action<string>? fail)
    {
        Log.Info("Start Corvid SDK Login...");
        m_LoginSuccessHandle = success;
        m_LoginFailHandle = fail;
        try
        {
            // IsNeedLogin doesn't go through Try, so an entry missing here or in HalyardLogin
            // reaches the catch and ends the attempt as a failure instead of leaving it waiting.
            if (IsNeedLogin)
            {
                HalyardSDK.HalyardLogin();
                return;
            }
        }
        catch (NotSupportedException lack)
        {
            Tell(lack);
            LoginFail(lack.Message);
            return;
        }

        Log.Info("Corvid SDK login is not needed！");
        // Without a library login there is no user id to report, but the save still has to be
        // loaded.
        LoginFinish("");
    }

    /// <summary>Hands the whole text of the save to the publisher, as the player's cloud record.</summary>
    public void SaveRecord(string data)
    {
        if (!isInited)
            return;

        Log.Info("corvid上传存档：" + data);
        Try(() => HalyardSDK.HalyardSaveRecord(data));
    }

    public void ReportEvent(string name, params string[] args)
    {
        Log.Info($"ReportEvent:{name}==={string.Join(',', args)}");
        Try(() => HalyardSDK.HalyardReportEvent(name, args));
    }

    public void ReportAdjustEvent(string name, params string[] args) => ReportEvent(name, args);

    /// <summary>
    /// A missing entry counts as a no, and the second question is asked only after a yes to the
    /// first.
    /// </summary>
    public bool CheckNeedShowLinkPhoneBtn() => Try(HalyardSDK.HalyardIsLinkPhoneValid, false)
        && Try(HalyardSDK.HalyardShouldShowLinkPhoneButton, false);

    public void LinkPhoneNum(Action? finish)
    {
        if (!CheckNeedShowLinkPhoneBtn())
            return;

        linkPhoneFinish = finish;
        Log.Info("开始绑定电话");
        // If linking can't start, no callback will follow, so the handler is dropped.
        if (!Try(HalyardSDK.HalyardLinkPhone))
            linkPhoneFinish = null;
    }

    /// <summary>Starts the channel's own exit flow, and tells whether there is one.</summary>
    public bool CheckCorvidExit()
    {
        if (!isInited)
            return false;

        bool hasExitFlow = Try(HalyardSDK.HalyardIsExitValid, false);
        Log.Info("是否需要渠道退出:" + hasExitFlow);
        // True only if a flow exists and has started; on false the caller still has to handle the
        // exit.
        return hasExitFlow && CorvidExit();
    }

    /// <summary>Starts the channel's own exit flow, and tells whether it started.</summary>
    public bool CorvidExit() => Try(HalyardSDK.HalyardExit);

    public void ShowProtocol()
    {
        if (isInited)
            Try(HalyardSDK.HalyardshowProtocol);
    }

    public void ShowMsg(string text, MessageBoard.MessageType type = default) => MessageBoard.Show(text, type);

    public void ShowMsg(DialogId id, MessageBoard.MessageType type = default) =>
        ShowMsg(ConfigManager.GetDialogText(id), type);

    // A library that lacks an entry loses only what needs it, and the lack is told once.
    private bool Try(Action call) => Try(() =>
    {
        call();
        return true;
    }, false);

    private T Try<T>(Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (NotSupportedException lack)
        {
            Tell(lack);
            return fallback;
        }
    }

    private void Tell(NotSupportedException lack)
    {
        // Add returns false for a message already in the set, so each distinct text is logged
        // once.
        if (toldLacks.Add(lack.Message))
            Log.Error(lack.Message);
    }

    private static void CallOnce(ref Action? handler)
    {
        // The field is emptied before the call. A repeated callback then finds nothing to run, and
        // a handler that registers a new one doesn't have it wiped afterwards.
        var kept = handler;
        handler = null;
        kept?.Invoke();
    }

    private void HandleHalyardPermissionDelegate(bool success) => CallOnce(ref permissionFinishHandle);

    private void HandleHalyardLoginDelegate(
        bool success, HalyardUser user, HalyardErrorCode errorCode, string? errorMsg)
    {
        string message = $"登录回调----status:{success}  user:{user.userName}  err:{errorCode}  errMsg:{errorMsg}";
        Log.Info(message);
        // Both the flag and the code must report success; any other pair fails the login with the
        // whole message as its reason.
        if (success && errorCode == HalyardErrorCode.kHalyardErrorCodeSuccess)
            LoginFinish(user.id ?? "");
        else
            LoginFail(message);
    }

    private void LoginFinish(string userId)
    {
        // Set before the save is loaded; LoadDataFailhandle takes it back if loading fails.
        hasLogin = true;
        InitSaveData();
        ReportEvent("role_login", userId);
    }

    // Every account shares the one save file, so the publisher's user id never becomes part of a path.
    private void InitSaveData()
    {
        Log.Info("Corvid: Initing SaveDataForFile");
        // A save already loaded is kept as it is in memory, so logging in again doesn't read the
        // file over it.
        if (saveData is { IsDataSuccess: true })
        {
            LoginSuccess();
            return;
        }

        // After a failed load the same object is used again, and only the loading is repeated.
        saveData ??= new("", Config.SaveFolderPath);
        // Set before loading, so that the game's success handler already finds this store as the
        // default.
        DataManager.Default = saveData;
        saveData.LoadData(LoadDataSuccessHandle, LoadDataFailhandle);
    }

    private void LoadDataSuccessHandle()
    {
        Log.Info("Corvid: SaveDataForFile Load Success");
        LoginSuccess();
    }

    private void LoadDataFailhandle(string reason)
    {
        Log.Info("Corvid: SaveDataForFile Load fail");
        // With the login taken back, a cloud record that arrives later is cached again until an
        // attempt succeeds.
        hasLogin = false;
        LoginFail(reason);
    }

    private void LoginSuccess()
    {
        Log.Info("Corvid: Game Login success.");
        m_LoginFailHandle = null;
        CallOnce(ref m_LoginSuccessHandle);
        // Offered only after the success handler has run, and then forgotten, so a later login
        // doesn't offer it again.
        if (cacheSaveData != "")
        {
            ResolveRecordResume(cacheSaveData);
            cacheSaveData = "";
        }
    }

    private void LoginFail(string reason)
    {
        Log.Info("Corvid: Game Login fail.");
        // Both fields are cleared before the call, since the handler may start a new login, whose
        // own handlers must survive.
        var fail = m_LoginFailHandle;
        m_LoginSuccessHandle = null;
        m_LoginFailHandle = null;
        fail?.Invoke(reason);
    }

    private void HandleHalyardOnRecordResumedDelegate(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            Log.Info("存档恢复回调==没有存档需要恢复！");
            return;
        }

        Log.Info($"存档恢复回调{data}=={hasLogin}");
        // Before login the record waits in the cache, where a later one replaces an earlier one;
        // after login it is offered at once.
        if (hasLogin)
            ResolveRecordResume(data);
        else
            cacheSaveData = data;
    }

    private void ResolveRecordResume(string data)
    {
        Log.Info("处理存档恢复回调" + data);
        // Nothing is overwritten yet: the restoring is handed to the alert as its callback.
        AlertWindow.Show(ConfigManager.GetDialogText(DialogId.saveDataRestoreAlert), () => RestoreRecord(data));
    }

    private void RestoreRecord(string data)
    {
        if (saveData is null)
        {
            Log.Info("Corvid: OnRecordResumed saveData is null");
            return;
        }

        // A record that the store refuses ends here, before anything is written to disk or
        // reloaded.
        if (!saveData.SetSaveData(data))
        {
            Log.Warning("The cloud record is damaged and was not restored.");
            ShowMsg(ConfigManager.GetDialogText("restore-failed"), MessageBoard.MessageType.error);
            return;
        }

        // The restored data is written out first, and then the running game reloads its state from
        // the save.
        saveData.SaveDataNow();
        Arbo.ReloadSaveData();
        ShowMsg(DialogId.saveDataRestoreOk);
    }

    private void HandleHalyardExitDelegate(bool success, HalyardErrorCode errorCode, string? errorMsg)
    {
        Log.Info($"Exit回调：{success}==={errorCode}==={errorMsg}");
        // A cancelled or failed exit flow leaves the game running.
        if (success && errorCode == HalyardErrorCode.kHalyardErrorCodeSuccess)
            ArboTool.Quit();
    }

    // The number is personal, and stays out of the log.
    private void HandleHalyardPhoneLinkDelegate(string? phoneNum)
    {
        // The handler runs whatever number comes back, null included.
        CallOnce(ref linkPhoneFinish);
        Log.Info("绑定手机号回调：");
    }
}
