/*
 * Runs the window as a small state machine of tab, page and previous page. Opening it calls
 * UpdateByOpenState, which finds the level's puzzle and picks a tab; after that a change of tab,
 * an answer button, the back button or a prop slot ends in ChangePage. That method records the new
 * page and lets UpdateFreeAnswer, UpdateGameView and UpdatePayAnswer redraw their parts from the
 * shared fields. Keys and pads work the same controls through the hover, which HoverFirstItem
 * brings into the window when it lies elsewhere.
 */
namespace Tarnhollow.UI;

/// <summary>Helps a stuck player with a held prop or the open puzzle: a text, then a picture, then a skip.</summary>
public sealed class HintWindow : ArboWindow
{
    private const string ShowAnswerText = "2027";

    public Toggle propTab = null!;
    public Toggle gameTab = null!;
    public PropHintUI propView = null!;

    /// <summary>Takes the button of the text hint away.</summary>
    public TweenPlayer freeBtnTween = null!;

    public Button freeViewBtn = null!;

    /// <summary>Moves the button of the answer picture from the puzzle's page to its place under the text.</summary>
    public TweenPlayer payBtnTween = null!;

    public Button payViewBtn = null!;
    public SceneLabel payBtnLabel = null!;
    public SceneObject payView = null!;
    public Button skipBtn = null!;
    public TweenPlayer freeAnswerViewTween = null!;
    public SceneLabel freeAnswerLabel = null!;
    public Image payAnswerText = null!;
    public Button backBtn = null!;

    private TabType curTab;
    private PageType curPage;
    private PageType oldPage;
    private IGameHint? currentMiniGame;
    private string currentScene = "";
    private string currentHintId = "";

    public enum TabType { none, prop, game }

    /// <summary>The free answer is the text and the pay answer is the picture; neither costs anything.</summary>
    public enum PageType { none, prop, game, freeAnswer, payAnswer }

    /// <summary>
    /// True only for a puzzle that is not yet unlocked and has a hint configured; otherwise its tab
    /// is hidden.
    /// </summary>
    public bool HasMiniGame =>
        currentMiniGame is { IsMiniGame: true, GameIsUnlock: false } && ConfigManager.HasHintConfig(CurrentGameHintId);

    /// <summary>
    /// A puzzle whose own id is null or empty is looked up under the level's name.
    /// </summary>
    public string CurrentGameHintId => currentMiniGame?.CurrentHintId is { Length: > 0 } id ? id : currentScene;

    /// <summary>
    /// On the prop tab this is the id that ChangePage stored, so the picture belongs to the same
    /// prop as the text before it.
    /// </summary>
    public string CurrentHintId => curTab == TabType.prop ? currentHintId : CurrentGameHintId;

    // The hover may still rest on something beneath, which must not be worked through the window.
    private bool HoldsHover => ArboNavigationControl.CurrentHoverItem?.Owner.GetAbove<HintWindow>() == this;

    public void UpdateByOpenState()
    {
        // Set before HasMiniGame is read, because the puzzle's hint id may fall back to it.
        currentScene = LevelControl.CurrentLevel;
        // A BaseMiniGame that is found counts only if it reports IsMiniGame; otherwise the level
        // itself is taken.
        currentMiniGame = Scenes.FindFirst<BaseMiniGame>() is { IsMiniGame: true } popUp
            ? popUp
            : Scenes.FindFirst<BaseGameLevel>();

        bool hasGame = HasMiniGame;
        gameTab.Owner.SetActive(hasGame);
        gameTab.Value = hasGame;
        propTab.Value = !hasGame;
        // Called outright, so the page is set whether or not the toggle raised its change.
        UpdateTab();
    }

    public void UpdateTab() => ChangeTab(propTab.Value ? TabType.prop : TabType.game);

    public void ChangeTab(TabType tab)
    {
        SetTab(tab);
        ChangePage(tab == TabType.prop ? PageType.prop : PageType.game, "");
    }

    public void SetTab(TabType tab) => curTab = tab;

    /// <summary>
    /// An empty id means a page without an answer and skips the lookup. An id with no hint
    /// configured is logged and leaves the window on its page, since nothing has been changed yet.
    /// </summary>
    public void ChangePage(PageType newPage, string hintId)
    {
        var hint = hintId == "" ? default : ConfigManager.GetHintConfig(hintId);
        if (hintId != "" && !hint.inited)
        {
            Log.Error("Hint未配置:" + hintId);
            return;
        }

        // Stored before the updates below, which read these fields: the slide depends on the old
        // page, and the picture is loaded by the hint id.
        currentHintId = hintId;
        (oldPage, curPage) = (curPage, newPage);
        backBtn.Owner.SetActive(curPage is PageType.freeAnswer or PageType.payAnswer);
        payBtnLabel.Follow(ShowAnswerText);
        propView.Owner.SetActive(curPage == PageType.prop);
        if (curPage == PageType.prop)
            propView.Refresh(currentScene);

        UpdateFreeAnswer(hint);
        UpdateGameView();
        UpdatePayAnswer(hint);
        if (Config.IsFocusSupport && !HoldsHover)
            HoverFirstItem();
    }

    /// <summary>
    /// Shown without a tween, both buttons stand at the start of their tweens. Hidden with one,
    /// they stay active and play forward, so that the first fades and the second slides; hidden
    /// without one, they go back to the start and are switched off.
    /// </summary>
    public void ShowGameView(bool show, bool useTween)
    {
        // Faded out, the button is still there.
        freeViewBtn.Interactable = show;
        freeViewBtn.Owner.Require<ArboNavigationItem>().Enabled = show;
        foreach (var tween in (ReadOnlySpan<TweenPlayer>)[freeBtnTween, payBtnTween])
        {
            // Played backward from its start, a tween that was still running ends where it is put.
            tween.Play(forward: useTween && !show);
            if (!useTween)
                tween.SetToStart();
            tween.Target.SetActive(show || useTween);
        }
    }

    public void OnTabChanged() => UpdateTab();

    public void OnClickFreeBtn() => ChangePage(PageType.freeAnswer, CurrentGameHintId);

    public void ShowGameFreeHint() => OnClickFreeBtn();

    public void OnClickPayBtn() => ConfirmViewPayContent();

    public void ConfirmViewPayContent() => ChangePage(PageType.payAnswer, CurrentHintId);

    public void OnClickSkipBtn()
    {
        // The button can still be clicked while the window fades away.
        if (IsOpened)
            AlertWindow.Show(ConfigManager.GetDialogText(DialogId.hintSkipAlert), ConfirmSkip);
    }

    public void ConfirmSkip()
    {
        SkipGame();
        CloseScreen();
    }

    public void SkipGame() => currentMiniGame?.OnExcuteUnlockGame();

    public void OnClickBackBtn() => UpdateTab();

    public void ClickCloseBtn() => CloseScreen();

    /// <summary>
    /// Called by name from a prop slot, whose SendUp passes the hint id.
    /// </summary>
    public void ClickPropHint(string hintId) => ChangePage(PageType.freeAnswer, hintId);

    protected override void OnAwake()
    {
        base.OnAwake();
        propTab.onChange.Add(OnTabChanged);
        freeViewBtn.onClick.Add(OnClickFreeBtn);
        payViewBtn.onClick.Add(OnClickPayBtn);
        skipBtn.onClick.Add(OnClickSkipBtn);
        backBtn.onClick.Add(OnClickBackBtn);
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        Arbo.ShowCornerButtons(false);
        UpdateByOpenState();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        Arbo.ShowCornerButtons(true);
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (!IsOpened || type != ButtonType.confirm)
            return;

        // When the hover lies outside, this press only brings it in; the next one works the
        // control.
        if (!HoldsHover)
            HoverFirstItem();
        else if (ArboNavigationControl.GetHoverItem<Toggle>() is { } tab)
            tab.Value = true;
        else
            ArboNavigationControl.GetHoverItem<Button>()?.Click();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (!IsOpened)
            return;

        if (HoldsHover)
            ArboNavigationControl.Move(left, right, up, down);
        else
            HoverFirstItem();

        // Read after the move, so that the grid turns to the page of the slot just reached.
        if (ArboNavigationControl.GetHoverItem<PropHintItem>() is { } item)
            propView.Reveal(item);
    }

    private void UpdateFreeAnswer(HintVO hint)
    {
        if (curPage == PageType.freeAnswer)
        {
            freeAnswerLabel.Follow(hint.dialogId);
            freeAnswerViewTween.PlayForward();
        }
        else
        {
            // Rewound while hidden, so that the next text plays in from the start.
            freeAnswerViewTween.SetToStart();
            freeAnswerViewTween.Target.SetActive(false);
        }
    }

    /// <summary>
    /// From game to freeAnswer the buttons slide. From prop to freeAnswer there was no puzzle page
    /// to slide from, so ShowGameView resets both and the pay button is then put straight at the
    /// end of its tween.
    /// </summary>
    private void UpdateGameView()
    {
        bool showsText = curPage == PageType.freeAnswer;
        bool slides = showsText && oldPage == PageType.game;
        ShowGameView(curPage == PageType.game, slides);
        if (showsText && !slides)
        {
            payBtnTween.PlayForward();
            payBtnTween.SetToEnd();
        }
    }

    private void UpdatePayAnswer(HintVO hint)
    {
        payView.SetActive(curPage == PageType.payAnswer);
        if (curPage != PageType.payAnswer)
            return;

        payAnswerText.Sprite = ConfigManager.GetHintAnswerText(currentHintId);
        if (payAnswerText.Sprite is null)
            Log.Error($"资源未配置：{currentHintId}====={hint.resourceId}");
        payAnswerText.MakePixelPerfect();
        // A prop's answer has no puzzle to skip. HasMiniGame also proves that currentMiniGame is
        // not null, which the last test relies on.
        skipBtn.Owner.SetActive(curTab == TabType.game && HasMiniGame && currentMiniGame!.CanSkip);
    }

    // An answer's page starts on the way back, so that a second press gives nothing more away.
    private void HoverFirstItem()
    {
        // Without held props FirstOnPage is null and the hover goes to the tab.
        var first = curPage switch
        {
            PageType.prop => propView.FirstOnPage?.Owner ?? propTab.Owner,
            PageType.game => freeViewBtn.Owner,
            _ => backBtn.Owner,
        };
        ArboNavigationControl.SetHover(first.Get<ArboNavigationItem>());
    }
}
