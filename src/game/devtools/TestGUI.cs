/*
 * Draws a panel of cheats and runs the one whose button is clicked or confirmed. Show makes the
 * single instance if needed, and switching its owner on or off hooks or unhooks WindowHandle. The
 * focus handlers only record a selection and a waiting confirm; the next drawing pass applies
 * them, as DrawButton numbers the buttons in the order they are drawn. The scene objects behind
 * the buttons are cached by UpdateDatas, which runs at creation, after a level loads and after a
 * game is unlocked.
 */
namespace Tarnhollow.DevTools;

/// <summary>The developer's panel: it hands out props, solves puzzles and jumps to chapters.</summary>
public sealed class TestGUI : BaseFocusObject
{
    private const float Gap = 10;

    private static readonly Color Yellow = Color.FromBytes(0xff, 0xeb, 0x04);
    private static readonly (string Label, string Level)[] Chapters =
        [("第一章", "1"), ("第二章", "12"), ("第三章", "24-1"), ("第四章", "35")];

    private static TestGUI? instance;

    /// <summary>
    /// The props already met in this pass, so that one wanted by two areas gets a single button.
    /// </summary>
    private readonly HashSet<PropId> offeredProps = [];
    private bool expandToggle;
    private Vector2 scrollPos;
    private BaseGameLevel[] miniGames = [];
    private List<IPropArea> propAreas = [];
    private AnimationControll[] animCtls = [];
    private int selectBtnIndex;
    /// <summary>
    /// Counts the buttons during a pass and so gives each its index; at the end it bounds the
    /// selection.
    /// </summary>
    private int totalBtnCount;
    /// <summary>
    /// A confirm that waits for the selected button to be drawn and take it.
    /// </summary>
    private bool isBtnPressed;

    public static void Init()
    {
        if (instance is null)
            new SceneObject(nameof(TestGUI)).Add<TestGUI>();
    }

    public static void Show()
    {
        Init();
        // Relies on OnAwake having set the instance by the time Add returns.
        instance!.ShowMe();
    }

    public static void Close() => instance?.CloseMe();

    public static void ShowOrUnExpand()
    {
        if (instance is null)
            Show();
        else
            instance.ShowMeOrUnExpand();
    }

    public void ShowMe()
    {
        Owner.SetActive(true);
        Expand();
    }

    public void CloseMe()
    {
        Owner.SetActive(false);
        ExitFocus();
    }

    public void ShowMeOrUnExpand()
    {
        // A hidden panel comes back expanded; a visible one switches between expanded and
        // collapsed.
        if (Owner.IsActive)
            ExpandOrNot();
        else
            ShowMe();
    }

    public void ExpandOrNot()
    {
        if (expandToggle)
            UnExpand();
        else
            Expand();
    }

    public void Expand()
    {
        expandToggle = true;
        if (Config.IsFocusSupport)
            EnterFocus();
    }

    public void UnExpand()
    {
        expandToggle = false;
        // Drops a waiting confirm, which would otherwise fire when the panel is next expanded.
        isBtnPressed = false;
        ExitFocus();
    }

    /// <summary>Makes the lists anew, as a button can bring this about while they are being walked.</summary>
    public void UpdateDatas()
    {
        miniGames = FindLoaded<BaseGameLevel>();
        animCtls = FindLoaded<AnimationControll>();
        propAreas = [.. FindLoaded<PropArea>(), .. FindLoaded<SimplePropArea>()];
    }

    /// <summary>Deletes all progress and starts at the level.</summary>
    public static void ToChapter(string level)
    {
        // Deleted first, so the level starts on cleared progress. Before ArboManager is ready, the
        // deletion is all that happens.
        UserData.DeleteGameData();
        if (ArboManager.Inited)
            ArboManager.Current.GotoLevelAsync(level);
    }

    /// <summary>
    /// Takes any number; WindowHandle brings it back into range at the end of its pass.
    /// </summary>
    public void SetSelect(int index) => selectBtnIndex = index;

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        focusType = FocusManager.FocusType.testGUI;
        Owner.KeepAcrossLoads();
        // These events are static and would keep calling a removed panel, so OnTeardown has to
        // undo both.
        UserData.On_UnlockGame += OnUnlockGame;
        ArboManager.On_LevelLoadedHandle += OnLevelLoaded;
        UpdateDatas();
    }

    protected override void OnActivate() => DevGui.Pass += WindowHandle;

    protected override void OnDeactivate() => DevGui.Pass -= WindowHandle;

    protected override void OnTeardown()
    {
        base.OnTeardown();
        instance = null;
        UserData.On_UnlockGame -= OnUnlockGame;
        ArboManager.On_LevelLoadedHandle -= OnLevelLoaded;
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        // Only noted here, because a button can act solely while it is being drawn.
        if (type == ButtonType.confirm)
            isBtnPressed = true;
        else if (type == ButtonType.back)
            UnExpand();
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        if (type == ButtonType.confirm)
            isBtnPressed = false;
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        // Up goes to the lower index, and wins when both are held.
        if (up || down)
            SetSelect(selectBtnIndex + (up ? -1 : 1));
    }

    private static T[] FindLoaded<T>() where T : class =>
        [.. Scenes.Roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true))];

    private static bool IsSolved(GameId id) => UserData.GameIsUnLock(id);

    private void OnUnlockGame(GameId id) => UpdateDatas();

    private void OnLevelLoaded(string level) => UpdateDatas();

    private void WindowHandle()
    {
        var size = expandToggle ? new Vector2(Screen.Width / 3f, Screen.Height - 50) : new(100, 50);
        DevGui.Window(5, 20, size.X, size.Y, "测试工具");
        totalBtnCount = 0;
        // A changed toggle goes through ExpandOrNot, so that focus is taken or given up with it;
        // the tools are not drawn in that pass.
        if (DevGui.Toggle(expandToggle, "展开") != expandToggle)
            ExpandOrNot();
        else if (expandToggle)
            DrawTools();

        // Wraps the selection: with 12 buttons, 12 becomes 0 and -1 becomes 11. It waits for the
        // end of the pass because the number of buttons changes with what is left to offer.
        if (selectBtnIndex >= totalBtnCount)
            selectBtnIndex = 0;
        else if (selectBtnIndex < 0)
            selectBtnIndex = totalBtnCount - 1;
    }

    private void DrawTools()
    {
        if (DrawButton("关闭工具"))
            UnExpand();
        if (DrawButton("打开Log"))
        {
            // The console uses the same place and size on the screen, so the panel makes way for
            // it.
            Close();
            ArboLogOutput.CheckCreate().logOverlay = true;
        }

        scrollPos = DevGui.BeginScroll(scrollPos);
        DevGui.Label("当前关卡:" + UserData.CurrentLevel, Yellow);
        if (DrawButton("清除成就"))
            AchievementManager.GetInstance().Clean();
        DevGui.Space(Gap);
        DrawWantedProps();
        DrawUnsolvedGames();
        DevGui.Space(Gap);
        foreach (var (label, level) in Chapters)
        {
            if (DrawButton(label))
                ToChapter(level);
        }

        DevGui.EndScroll();
    }

    private void DrawWantedProps()
    {
        DevGui.Label("添加道具：");
        offeredProps.Clear();
        foreach (var area in propAreas)
        {
            if (((Component)area).OrNull() is { Owner.IsActive: true })
                DrawPropsOf(area);
        }
    }

    private void DrawPropsOf(IPropArea area)
    {
        if (area.PropID != PropId.PROP_NONE)
        {
            // Once its game is solved, the area offers nothing more, its other props included.
            if (area is PropArea main && IsSolved(main.gameID))
                return;

            DrawPropButton(area.PropID);
        }

        foreach (var prop in area.OtherPropIds)
        {
            // Each further prop is judged by its own game; an area that is not a PropArea has no
            // game to ask about and offers them all.
            if (area is not PropArea other || !IsSolved(other.GetMatchGameId(prop)))
                DrawPropButton(prop);
        }
    }

    private void DrawPropButton(PropId pid)
    {
        // The order matters: the prop is marked as met even if the player has it, and DrawButton
        // comes last so that a button not shown takes no index.
        if (offeredProps.Add(pid) && !UserData.HasProp(pid) && DrawButton($"添加道具{pid}"))
            UserData.AddProp(pid);
    }

    private void DrawUnsolvedGames()
    {
        DevGui.Label("解锁游戏： ");
        foreach (var control in animCtls)
        {
            if (control.OrNull() is { Owner.IsActive: true } && DrawUnlockButton(control.gameId))
                UserData.UnlockGame(control.gameId);
        }

        foreach (var game in miniGames)
        {
            // Unlike the controls above, a mini-game is offered even while its owner is inactive.
            if (game.OrNull() is not null && DrawUnlockButton(game.gameId))
                game.Unlock();
        }
    }

    private bool DrawUnlockButton(GameId id) => !IsSolved(id) && DrawButton($"解锁 {id}");

    private bool DrawButton(string label)
    {
        // The count before the increase is this button's index, so the first one drawn is 0.
        bool highlighted = totalBtnCount++ == selectBtnIndex;
        bool confirmed = highlighted && isBtnPressed;
        // Used up at once, so one press sets off one button and does not repeat on the next pass.
        if (confirmed)
            isBtnPressed = false;
        // Button stands first because || would skip drawing it in the pass where it is confirmed.
        return DevGui.Button(label, highlighted) || confirmed;
    }
}
