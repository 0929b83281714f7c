namespace Tarnhollow.UI;

/// <summary>The page over every ordinary level, with the buttons in its corners.</summary>
public sealed class GameScene : ArboScene
{
    public Widget rightTop = null!;

    /// <summary>
    /// For players who can point: shown everywhere but on consoles, which get <see cref="otherItem"/>.
    /// </summary>
    public SceneObject mobileItem = null!;

    public SceneObject otherItem = null!;

    /// <summary>The fan that the switch button opens and folds, each button standing at its open place.</summary>
    public List<GameUIMenuBtn> menuBtns = [];

    public SceneObject hintBtn = null!;
    public Grid btnGrid = null!;

    /// <summary>Seconds between the starts of two neighbours in the fan.</summary>
    public float btnDelay = 0.05f;

    public BaseTweenEffect topRightEffect = null!;

    private static readonly ScreenName[] PlayersWindows = [ScreenName.GameOption, ScreenName.Hint, ScreenName.Pause];

    private readonly List<GameUIMenuBtn> activeMenuBtns = [];
    private bool isMenuBtnShow;

    public static bool IsMobileShow => !Config.IsRunOnConsole;

    public void ClickBackBtn() => DoGameButton(ButtonType.pause);

    public void ClickMenuBtn() => DoGameButton(ButtonType.pause);

    public void ClickSwitchBtn() => ShowMenuBtns(!isMenuBtnShow, useTween: true, force: false);

    public void ClickDrawBtn() => GUIControl.OpenWindow(ScreenName.Draw);

    public void ClickHintBtn() => GUIControl.OpenWindow(ScreenName.Hint);

    public void DoGameButton(ButtonType button) => ObjectControl.instance.OrNull()?.DoGameButton(button);

    public void ShowMenuBtns(bool show, bool useTween, bool force)
    {
        if (show == isMenuBtnShow && !force)
            return;

        isMenuBtnShow = show;
        PlayMenuBtns(show, useTween);
    }

    public void PlayMenuBtns(bool show, bool useTween)
    {
        foreach (var button in activeMenuBtns)
        {
            if (show)
                button.Show(useTween);
            else
                button.Close(false);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ObjectControl.BindAnchorToCamera(rightTop.LeftAnchor);
        ObjectControl.BindAnchorToCamera(rightTop.RightAnchor);
        if (Config.IsRunOnConsole)
            rightTop.Owner.SetActive(false);

        hintBtn.SetActive(Config.SupportHint);
        btnGrid.Reposition();
        mobileItem.SetActive(IsMobileShow);
        otherItem.SetActive(!IsMobileShow);
        InitMenuBtns();
    }

    // What the player opened over the level goes with the page: a pause pressed while the level fades out would
    // otherwise stay over the title, where going back only asks whether to quit.
    protected override void OnClosing()
    {
        base.OnClosing();
        foreach (var name in PlayersWindows.Where(GUIControl.IsWindowShow))
            GUIControl.CloseWindow(name);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_ShowTopRightHandle += OnShowTopRightHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_ShowTopRightHandle -= OnShowTopRightHandle;
        OnShowTopRightHandle(show: true, useEffect: false);
    }

    private void InitMenuBtns()
    {
        activeMenuBtns.AddRange(menuBtns.Where(button => button.Owner.IsActiveSelf));
        foreach (var (index, button) in activeMenuBtns.Index())
        {
            button.Init(button.Owner.LocalPosition);
            button.SetDelay(btnDelay * (activeMenuBtns.Count - 1 - index));
        }

        ShowMenuBtns(show: false, useTween: false, force: true);
    }

    private void OnShowTopRightHandle(bool show, bool useEffect)
    {
        if (!IsMobileShow)
            return;

        if (useEffect)
        {
            topRightEffect.Play(show);
            return;
        }

        topRightEffect.Interrupt();
        topRightEffect.target.OrNull()?.SetActive(show);
        topRightEffect.SetupToEnd();
    }
}
