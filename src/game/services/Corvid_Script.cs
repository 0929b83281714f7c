namespace Tarnhollow.Services;

/// <summary>Logs in through the publisher: the permission check, then the login that opens the save.</summary>
public sealed class Corvid_Script : BaseLogin
{
    private bool isPermissionsFinish;

    protected override void OnInitHandle()
    {
        base.OnInitHandle();
        ArboManager.On_ApplicationResumeHandle += OnApplicationResumeHandle;
        CorvidHelper.Instance.Init();
    }

    protected override void OnLoginHandle() => CheckPermissions();

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        ArboManager.On_ApplicationResumeHandle -= OnApplicationResumeHandle;
    }

    private void CheckPermissions() => CorvidHelper.Instance.CheckPermissions(PermissionsFinish);

    private void PermissionsFinish()
    {
        isPermissionsFinish = true;
        CorvidHelper.Instance.StartLogin(LoginFinish, LoginFailHandle);
    }

    private void LoginFinish()
    {
        if (CorvidHelper.NeedReadRemoteConfig)
            StartLoadRemoteCfg();
        else
            LoginSuccessHandle();
    }

    // The game can do without the remote table, so failing to read it is no failure to log in.
    private void StartLoadRemoteCfg() =>
        ArboFrameManager.ExcuteRoutine(CorvidHelper.ReadRemoteConfig(ReadRemoteCfgFinish, LoginSuccessHandle));

    private void ReadRemoteCfgFinish(string text)
    {
        ConfigManager.InitCorvidCfg(text);
        LoginSuccessHandle();
    }

    // The player may have left for the system's permission settings, in which case no answer comes.
    private void OnApplicationResumeHandle()
    {
        Log.Info("焦点恢复，重新检查权限！");
        if (!isPermissionsFinish)
            CheckPermissions();
    }
}
