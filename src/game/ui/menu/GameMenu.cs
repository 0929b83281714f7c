/*
 * Runs the title menu: the click methods check CanControl, then open a window or send the bus.
 * BusEnter locks the menu, gives up focus and chains the bus's animations; the callback of the
 * last one sets the level and turns gotoLevel on. Controller input goes to the hovered item
 * through MenuInput. The continue button is refreshed on start and whenever UserData reports a
 * change while the menu is active.
 */
namespace Tarnhollow.UI;

/// <summary>The title menu: it takes the player's choice, and sends the bus for those that lead elsewhere.</summary>
public class GameMenu : BaseFocusObject
{
    private const int NewGameRoute = 0;
    private const int ContinueRoute = 1;
    private const int HallRoute = 2;
    private const int SeesBusState = 3;
    private const int BoardsBusState = 4;

    public BaseGameMenuItem firstItem = null!;
    public MenuBus bus = null!;
    public NPCObject bristleNpc = null!;
    public GotoLevel gotoLevel = null!;
    public PopUpGame creditWindow = null!;
    public GameMenuBtn continueBtn = null!;
    public SceneObject? dlcBtn;

    /// <summary>
    /// Set once the bus is sent and not cleared in this class, so the choice is final for this
    /// menu.
    /// </summary>
    private bool hasChoose;

    /// <summary>
    /// Without focus support only hasChoose blocks input; with it, the menu must also hold the
    /// active focus.
    /// </summary>
    public bool CanControl => !hasChoose && (!Config.IsFocusSupport || FocusManager.IsInActiveFocus(this));

    public void ClickNewGame()
    {
        if (!CanControl)
            return;

        // Starting afresh deletes the stored game, so the player confirms first if there is one.
        if (UserData.HasGameData)
            Ask(DialogId.newGameAlert, ConfirmNewGame);
        else
            ConfirmNewGame();
    }

    public void ClickContinue()
    {
        // GameMenuBtn runs its click event even while disabled, so IsEnable has to be tested here.
        if (CanControl && continueBtn.IsEnable)
            BusEnter(ContinueRoute, ContinueGame);
    }

    public void ClickAchievement()
    {
        if (CanControl)
            BusEnter(HallRoute, () => GotoLevel(Config.ACHIEVEMENT_LEVEL));
    }

    public void ClickCredit()
    {
        if (CanControl)
            creditWindow.ShowGame();
    }

    public void ClickSound()
    {
        if (CanControl)
            GUIControl.OpenWindow(ScreenName.Option);
    }

    public void StartMovie() => StartAfresh(Config.Story1);

    public void StartGame() => StartAfresh(Config.INTRO_LEVEL);

    public void ContinueGame()
    {
        if (!gotoLevel.IsTurnOn)
            GotoLevel(UserData.CurrentLevel);
    }

    public void GotoLevel(string level)
    {
        gotoLevel.level = level;
        gotoLevel.TurnOn();
    }

    public void BusEnter(int route, Action? finish)
    {
        // Set before the animations start, so that no second choice gets in while they run.
        hasChoose = true;
        ExitFocus();
        bristleNpc.ChangeState(SeesBusState);
        // Nested so that each step starts from the end of the one before: arrival, doors,
        // departure, then finish.
        bus.BusEnter(route, () =>
        {
            bristleNpc.ChangeState(BoardsBusState);
            bus.BusOpenDoor(route, () => bus.BusOut(route, finish));
        });
    }

    public void UpdateBtnState()
    {
        continueBtn.SetEnable(UserData.HasGameData);
        dlcBtn?.SetActive(false);
    }

    public void HoverFirstItem() => firstItem.HoverThis();

    public void ShowExitAlert() => Ask(DialogId.ExitContent, ConfirmExit);

    public void ConfirmExit() => ArboTool.Quit();

    protected override void OnStart()
    {
        base.OnStart();
        EnterFocus();
        if (Config.IsFocusSupport)
            HoverFirstItem();
        UpdateBtnState();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UserData.On_UserDataChanged += OnUserDataChanged;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        UserData.On_UserDataChanged -= OnUserDataChanged;
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        // Back is not passed to the hovered item. It asks about quitting, except on consoles or
        // when CheckCorvidExit returns true.
        if (type != ButtonType.back)
            MenuInput.Press<BaseGameMenuItem>(type);
        else if (!Config.IsRunOnConsole && !CorvidHelper.Instance.CheckCorvidExit())
            ShowExitAlert();
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        base.OnButtonUpHandle(type);
        MenuInput.Release<BaseGameMenuItem>(type);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        // With nothing hovered, a direction only restores the hover to the first item; the next
        // one moves it.
        if (ArboNavigationControl.CurrentHoverItem == null)
            HoverFirstItem();
        else
            MenuInput.Move(left, right, up, down);
    }

    private static void Ask(DialogId question, Action confirm) =>
        AlertWindow.Show(ConfigManager.GetDialogText(question), confirm);

    private void OnUserDataChanged() => UpdateBtnState();

    private void ConfirmNewGame() => BusEnter(NewGameRoute, StartMovie);

    private void StartAfresh(string level)
    {
        // Tested before the deletion, so a repeated call cannot erase the game once gotoLevel is
        // on.
        if (gotoLevel.IsTurnOn)
            return;

        UserData.DeleteGameData();
        // Raised after the deletion, so that the new game counts as stored data and can be
        // continued.
        UserData.HasGameData = true;
        GotoLevel(level);
    }
}
