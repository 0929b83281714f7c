/*
 * Rebuilds the hint bar from nothing whenever the page, window, level, device or language changes,
 * or a refresh is asked for. UpdateTips removes the old rows and asks the sources in order:
 * window, bag, pop-up game, loading page, and last the level. The first source to return true ends
 * the search, even if it added no row. Rows pass through the CreateTips overloads, which look up
 * text and icon and count each row in index; that count decides whether the bar is visible.
 */
using static Tarnhollow.Data.DialogId;

namespace Tarnhollow.Core;

/// <summary>The bar that tells a player with a pad or the keyboard which button does what just now.</summary>
public sealed partial class KeyTipUI : BaseObject
{
    public Table tipTable = null!;
    public SceneObject tipParent = null!;
    public SceneObject tipItemTemplate = null!;

    /// <summary>The visible bar, shown only while it has a hint.</summary>
    public SceneObject child = null!;

    /// <summary>
    /// Rows made since the last CleanTips; it also names each row.
    /// </summary>
    private int index;

    /// <summary>
    /// A pad of unknown style gets no hints unless the keyboard is the active device.
    /// </summary>
    public static bool IsCanShowTip => Config.GetCurrentDeviceStype() != PadStyle.Unknown || Pads.Active.IsKeyboard;

    public void UpdateTips()
    {
        // A call that comes too early is simply dropped, because On_InitedHandle triggers another
        // one.
        if (!ArboManager.Inited)
            return;

        CleanTips();
        // The short-circuiting matters: each call adds its rows as a side effect, so the order
        // sets which source wins when, for example, a window is open over a pop-up game.
        if (IsCanShowTip
            && !(CreateTipsByWindow() || CreateTipsByBag() || CreateTipsByPopUpGame() || CreateTipsByScene()))
            CreateTipsByLevel();
        // CreateTips switches the bar on for each row, so this line mainly serves to hide it when
        // no row was made.
        child.SetActive(index > 0);
        tipTable.Reposition();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Config.AllowShowKeyTip)
            UpdateTips();
        else
            Owner.SetActive(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        GUIControl.On_SceneChangeHandle += OnSceneChangeHandle;
        GUIControl.On_WindowChangeHandle += UpdateTips;
        ArboManager.On_InitedHandle += UpdateTips;
        ArboManager.On_LevelLoadedHandle += OnLevelLoadedHandle;
        Arbo.On_DeviceChangedHandle += UpdateTips;
        Arbo.On_UpdateTipHandle += UpdateTips;
        ConfigManager.On_LanguageChanged += UpdateTips;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GUIControl.On_SceneChangeHandle -= OnSceneChangeHandle;
        GUIControl.On_WindowChangeHandle -= UpdateTips;
        ArboManager.On_InitedHandle -= UpdateTips;
        ArboManager.On_LevelLoadedHandle -= OnLevelLoadedHandle;
        Arbo.On_DeviceChangedHandle -= UpdateTips;
        Arbo.On_UpdateTipHandle -= UpdateTips;
        ConfigManager.On_LanguageChanged -= UpdateTips;
    }

    /// <summary>
    /// CurrentLevel still names the old level while the next one loads. Claiming the loading page
    /// without adding a row keeps that level's hints off the bar.
    /// </summary>
    private static bool CreateTipsByScene() => GUIControl.currentScene == ScreenName.Loading;

    private void OnSceneChangeHandle(ScreenName oldScene, ScreenName newScene) => UpdateTips();

    private void OnLevelLoadedHandle(string level) => UpdateTips();

    private void CleanTips()
    {
        // Reset together with the rows, so the next row is named "1" again.
        index = 0;
        ArboTool.CleanChildren(tipParent);
    }

    private bool CreateTipsByWindow()
    {
        // A window without a case here adds no row but still returns true, so the bar stays hidden
        // instead of showing hints for what lies behind the window.
        switch (GUIControl.currentWindow)
        {
            // These two count as no window and let the later sources have their turn.
            case ScreenName.None or ScreenName.ChapterTitle:
                return false;
            case ScreenName.Option:
                CreateTips(TipSelectOrFix, Axis_Handle);
                CreateTips(TipClose, ButtonType.back);
                break;
            case ScreenName.Pause or ScreenName.Alert:
                CreateMenuTips(TipSelected, TipConfirm);
                break;
            case ScreenName.GameOption:
                CreateMenuTips(TipSelectOrFix, TipConfirm);
                break;
        }

        return true;
    }

    private bool CreateTipsByBag()
    {
        if (Arbo.IsBagShow)
            CreateMenuTips(TipSelected, TipUse);
        return Arbo.IsBagShow;
    }

    private bool CreateTipsByPopUpGame()
    {
        if (!Arbo.IsPopUpGameShow)
            return false;

        // A missing game or missing hint data counts as an empty list, so the bag and close hints
        // below are still considered.
        foreach (var tip in Arbo.CurrentPopUpGame.OrNull()?.keyTipData?.keyTipParams ?? [])
        {
            if (tip.isAxisButton)
                CreateTips(tip.dialogId, Axis_Handle);
            else
                CreateTips(tip.dialogId, tip.buttonType);
        }

        if (Arbo.GetPopUpGamePropArea() != null)
            CreateTips(TipOpenBag, ButtonType.bag);
        CreateTips(TipClose, ButtonType.back);
        return true;
    }

    private void CreateTipsByLevel()
    {
        // Runs before the switch, so the bag hint comes ahead of the level's own hints.
        CheckCreateBgTip();
        switch (LevelControl.CurrentLevel)
        {
            case Config.MENU_LEVEL:
                CreateTips(TipSelected, Axis_Handle);
                CreateTips(TipConfirm, ButtonType.confirm);
                if (!Config.IsRunOnConsole)
                    CreateTips(TipQuit, ButtonType.back);
                break;
            case Config.ACHIEVEMENT_LEVEL:
                CreateTips(TipMove, Axis_Handle);
                CreateTips(TipMenu, ButtonType.pause);
                break;
            // The puzzle groups differ in their two texts and in whether a replay hint is offered;
            // a new puzzle level needs an entry here to get more than the default.
            case "1-2" or "5-2" or "5-3" or "7-1" or "9-1" or "14-1" or "16-1" or "17-1" or "18-1" or "30-1" or "31-3"
                or "33-1":
                CreatePuzzleTips(TipSelected, TipInteract);
                break;
            case "10-1" or "10-2" or "10-3" or "49-2" or "50-1":
                CreatePuzzleTips(TipMove, TipInteract);
                break;
            case "31-1" or "45-1":
                CreatePuzzleTips(TipSelectOrMove, TipPutUpOrPutDown);
                break;
            case "49-1" or "51-1":
                CreatePuzzleTips(TipMove, TipInteract, canReplay: true);
                break;
            case "23-2" or "38-1":
                CreatePuzzleTips(TipSelected, TipInteract, canReplay: true);
                break;
            case "19-1" or "46-1":
                CreatePuzzleTips(TipSelectOrMove, TipPutUpOrPutDown, canReplay: true);
                break;
            default:
                // A level not listed gets the back hint only while a BaseGameLevel is active. With
                // no bag hint either, no row is made and the bar is hidden.
                if (ArboTool.FindActive<BaseGameLevel>().Length > 0)
                    CreateTips(TipBack, ButtonType.back);
                break;
        }
    }

    private void CheckCreateBgTip()
    {
        if (!Arbo.LevelHasHero && Arbo.GetLevelPropArea() != null)
            CreateTips(TipOpenBag, ButtonType.bag);
    }

    private void CreateMenuTips(DialogId axisText, DialogId confirmText)
    {
        CreateTips(axisText, Axis_Handle);
        CreateTips(confirmText, ButtonType.confirm);
        CreateTips(TipClose, ButtonType.back);
    }

    /// <summary>
    /// Makes up to three rows, or four with canReplay: "10-1" can show move, interact and back,
    /// while "49-1" has replay before back.
    /// </summary>
    private void CreatePuzzleTips(DialogId axisText, DialogId confirmText, bool canReplay = false)
    {
        CreateTips(axisText, Axis_Handle);
        CreateTips(confirmText, ButtonType.confirm);
        if (canReplay)
            CreateTips(TipReplay, ButtonType.play);
        CreateTips(TipBack, ButtonType.back);
    }

    private void CreateTips(DialogId textId, ButtonType type)
    {
        // A button that has no icon on the current device gets no row, so the same level can show
        // fewer hints on one device than on another.
        if (GetTipData(type) is { } data)
            CreateTips(ConfigManager.GetDialogText(textId), data.icon);
    }

    /// <summary>
    /// Takes a handle instead of a logical button; Axis_Handle comes this way because it passes
    /// through KeyNameOf unchanged.
    /// </summary>
    private void CreateTips(DialogId textId, string handle)
    {
        string text = ConfigManager.GetDialogText(textId);
        if (GetTipData(handle) is { } data)
            CreateTips(text, data.icon);
        else
            Log.Info($"未找到对应类型:{text}=={handle}");
    }

    private void CreateTips(string text, Sprite icon)
    {
        // Raised before the row is named, so names start at "1".
        index++;

        // A label takes its language's font on waking, and must have it before it is measured.
        child.SetActive(true);
        var row = ArboTool.Instance(tipItemTemplate, tipParent);
        row.Require<KeyTipItem>().UpdateData(text, icon);
        row.Name = index.ToString();
    }
}
