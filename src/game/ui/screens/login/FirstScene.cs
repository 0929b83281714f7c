namespace Tarnhollow.UI;

/// <summary>The login page: it logs in at once, offers a retry after a failure, and leads to the title menu.</summary>
public sealed class FirstScene : ArboScene
{
    /// <summary>Shown while the page waits for the player to try again.</summary>
    public SceneObject waitItem = null!;

    public SceneObject loginItem = null!;
    public Widget rightBottom = null!;

    private bool isInLogin;
    private BaseLogin? login;

    public void ClickLoginBtn() => StartLogin();

    protected override void OnStart()
    {
        base.OnStart();
        ObjectControl.BindAnchorToCamera(rightBottom.LeftAnchor);
        ObjectControl.BindAnchorToCamera(rightBottom.RightAnchor);
        ObjectControl.BindAnchorToCamera(rightBottom.BottomAnchor);
        ObjectControl.BindAnchorToCamera(rightBottom.TopAnchor);
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        UpdateItemState();
        login = new Corvid_Script();
        login.Init();
        StartLogin();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        EnterFocus();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        login?.Destroy();
        login = null;
        ExitFocus();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.confirm)
            StartLogin();
    }

    private void StartLogin()
    {
        if (isInLogin || login is null)
            return;

        isInLogin = true;
        UpdateItemState();
        login.StartLogin(LoginSuccess, LoginFail);
    }

    // The step is dropped here, so that a press while the title menu loads cannot log in and load it a second time.
    private void LoginSuccess()
    {
        isInLogin = false;
        login?.Destroy();
        login = null;
        ObjectControl.instance?.LoginSuccess();
        Arbo.GotoMainScene();
        AntiAddictionSystem.StartSystemIfNecessary();
    }

    private void LoginFail(string reason)
    {
        isInLogin = false;
        UpdateItemState();
    }

    private void UpdateItemState()
    {
        waitItem.SetActive(!isInLogin);
        loginItem.SetActive(isInLogin);
    }
}
