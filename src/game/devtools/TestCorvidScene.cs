/*
 * Draws the state of the build and the services above a column of buttons, most of which call
 * CorvidHelper. OnFirstFrame loads the tables, opens the log console, where the callbacks report,
 * and subscribes the drawing, which OnDestroyed removes. The labels are kept as texts and made
 * anew by UpdateLabels when the switches are read, not on each pass.
 */
namespace Tarnhollow.DevTools;

/// <summary>A column of buttons that try the publisher's services one by one, beside the log console.</summary>
public sealed class TestCorvidScene : Component
{
    public float btnHeight = 60;

    private bool needShowLinkPhoneBtn;
    private bool isNeedLogin;
    private bool isInit;
    private Vector2 scrollPos;
    private string[] buildLabels = [];
    private string[] switchLabels = [];

    private static CorvidHelper Corvid => CorvidHelper.Instance;

    public void InitCorvid()
    {
        if (isInit)
            return;

        // Set before the call, so pressing the button again does not initialise a second time.
        isInit = true;
        Corvid.Init();
        // Read after Init and before ReadLinkPhoneSwitch, which rebuilds the labels and would
        // otherwise show the old value.
        isNeedLogin = Corvid.IsNeedLogin;
        ReadLinkPhoneSwitch();
    }

    protected override void OnFirstFrame()
    {
        ConfigManager.Init();
        ArboLogOutput.CheckCreate().logOverlay = true;
        // Fills the labels before the first drawing; both switches read False at this point.
        UpdateLabels();
        DevGui.Pass += OnGuiPass;
    }

    protected override void OnDestroyed() => DevGui.Pass -= OnGuiPass;

    private static void PermissionsFinish() => Log.Info("权限检查成功");

    private static void LoginFinish() => Log.Info("登录成功");

    private static void LoginFail(string reason) => Log.Info("登录失败");

    // The publisher offers no sharing, so this only takes the time that a capture would.
    private static IEnumerator<Wait> TestShare()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.3f);
    }

    private static void StartGame()
    {
        ArboLogOutput.CheckCreate().logOverlay = false;
        Scenes.LoadInBackground(Project.FirstScene);
    }

    private static void DrawRow(string[] labels)
    {
        DevGui.BeginRow();
        foreach (string label in labels)
            DevGui.Label(label);
        DevGui.EndRow();
    }

    /// <summary>
    /// Also the callback of LinkPhoneNum, so the label follows the state after a phone has been
    /// linked.
    /// </summary>
    private void ReadLinkPhoneSwitch()
    {
        needShowLinkPhoneBtn = Corvid.CheckNeedShowLinkPhoneBtn();
        UpdateLabels();
    }

    private void UpdateLabels()
    {
        buildLabels =
        [
            "<Size=20>当前平台类型：" + Corvid.GetPlatformType(),
            "<Size=20>是否中国版：" + Config.IsChineseVersion,
            "<Size=20>是否台湾版：" + Config.IsTaiwanVersion,
        ];
        switchLabels = ["<Size=20>需要显示绑定手机：" + needShowLinkPhoneBtn, "<Size=20>需要登录：" + isNeedLogin];
    }

    private void OnGuiPass()
    {
        // On a screen 1920 wide this gives 1160, starting at 760, which clears the expanded log
        // console that ends at 645.
        float width = Screen.Width * 0.5f + 200;
        DevGui.Window(Screen.Width - width, 50, width, Screen.Height - 100);
        scrollPos = DevGui.BeginScroll(scrollPos);
        DrawRow(buildLabels);
        DrawRow(switchLabels);
        if (DrawButton("<Size=30>Init</size>"))
            InitCorvid();
        if (DrawButton("<Size=30>CheckPermissions</size>"))
            Corvid.CheckPermissions(PermissionsFinish);
        if (DrawButton("<Size=30>CheckLogin</size>"))
            Corvid.StartLogin(LoginFinish, LoginFail);
        if (DrawButton("<Size=30>LinkPhoneNum</size>"))
            Corvid.LinkPhoneNum(ReadLinkPhoneSwitch);
        if (DrawButton("<Size=30>Share</size>"))
            StartRoutine(TestShare());
        if (DrawButton("<Size=30>Exit</size>"))
            Corvid.CheckCorvidExit();
        if (DrawButton("<Size=30>StartGame</size>"))
            StartGame();
        DevGui.EndScroll();
    }

    private bool DrawButton(string text) => DevGui.Button(text, height: btnHeight);
}
