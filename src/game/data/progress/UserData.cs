/*
 * Gives the game named access to the player's progress, turning each enum id into a text key and
 * passing the value to DataManager. Most members read the store on each call, while the selected
 * prop and the prop list are held in memory and have to be dropped when the store or its contents
 * change. ReloadData does that, and SynchronizeUserData then tells the listeners. Flags count as
 * unset until stored, and the chapter titles share one number, a bit each.
 */
namespace Tarnhollow.Data;

/// <summary>
/// The player's progress, kept in the current store. Events are raised after the change, and only for one.
/// </summary>
public static partial class UserData
{
    private static readonly SaveKeys<GameId> GameKeys = new("Game_");
    private static readonly SaveKeys<GameId> NPCAnimationKeys = new("NPC_Anim_");
    private static readonly SaveKeys<AnimationId> AnimationKeys = new("Anim_");
    private static readonly SaveKeys<ExtraKey> ExtraKeys = new("Extra_");
    /// <summary>
    /// The save holds indexes into this array and not the digits, so another order or length
    /// changes the answer of a game in progress.
    /// </summary>
    private static readonly int[] DigitsL49 = [1, 2, 4, 5, 8];

    public delegate void UserPropertyChanged();

    public delegate void UserDataChanged();

    public delegate void PushNotificationState(bool isOn);

    public delegate void GameState(GameId id);

    public static event UserPropertyChanged? On_UserPropertyChanged;

    /// <summary>Raised when everything may have changed: after login, a cloud restore or a new game.</summary>
    public static event UserDataChanged? On_UserDataChanged;

    public static event PushNotificationState? On_PushNotificationState;

    /// <summary>Raised when a flag is set or cleared.</summary>
    public static event GameState? On_UnlockGame;

    public static string CurrentLevel
    {
        get => DataManager.GetData(nameof(UserKey.CurrentLevel), Config.INTRO_LEVEL);
        set => DataManager.SetData(nameof(UserKey.CurrentLevel), value);
    }

    public static bool HasGameData
    {
        get => DataManager.GetData(nameof(UserKey.HasData), false);
        set => DataManager.SetData(nameof(UserKey.HasData), value);
    }

    /// <summary>
    /// Derived from the flag of level 47, with nothing stored of its own.
    /// </summary>
    public static bool HasFinishOldGameContent => GameIsUnLock(GameId.Runes_Game_L47);

    /// <summary>Starts off in every run.</summary>
    public static bool PushNotificationToggle
    {
        get;
        set
        {
            // The first comparison is with false and not with the stored value, so setting false
            // at the start of a run neither writes nor raises the event.
            if (field == value)
                return;

            field = value;
            DataManager.SetData(nameof(UserKey.PushNotification), value);
            On_PushNotificationState?.Invoke(value);
        }
    }

    public static IReadOnlyList<ExtraKey> NumAnswerKeysL49 { get; } =
        [ExtraKey.NumKeyA_L49, ExtraKey.NumKeyB_L49, ExtraKey.NumKeyC_L49, ExtraKey.NumKeyD_L49];

    /// <summary>
    /// What is not listed here outlives a new game, as the push notification setting does. A new
    /// kind of progress needs its keys added, or it carries over.
    /// </summary>
    private static string[] DeleteKeys =>
    [
        .. GameKeys.All, .. NPCAnimationKeys.All, .. AnimationKeys.All, .. PropKeys.All, .. HadPropKeys.All,
        .. ExtraKeys.All, nameof(UserKey.CurrentLevel), nameof(UserKey.ChapterTitleShowed),
    ];

    public static void Init() => ReloadData(applyLanguage: false);

    /// <summary>
    /// Needed after DataManager.Default is switched or its values are replaced, since the cache
    /// would still describe the old progress.
    /// </summary>
    public static void ReloadData(bool applyLanguage)
    {
        CleanCache();
        ReloadLanguage(applyLanguage);
    }

    public static void SynchronizeUserData(bool applyLanguage)
    {
        // The caches go first, so that listeners which read back during the event get the new
        // values.
        ReloadData(applyLanguage);
        On_UserDataChanged?.Invoke();
    }

    public static void CleanCache()
    {
        AchievementManager.GetInstance().CleanCache();
        SelectedProp = PropId.PROP_NONE;
        propList.Clear();
        CacheData.Clean();
    }

    /// <summary>Starts a new game, keeping the settings and the awards.</summary>
    public static void DeleteGameData()
    {
        // Deletes through DataManager and not through UnlockGame, so On_UnlockGame stays silent
        // and listeners learn of the reset from the single On_UserDataChanged at the end.
        foreach (string key in DeleteKeys)
            DataManager.DeleteData(key);
        HasGameData = false;
        SynchronizeUserData(applyLanguage: false);
    }

    /// <summary>
    /// Lets other classes raise the event, which C# allows only inside the declaring type.
    /// </summary>
    public static void BasePropertyChanged() => On_UserPropertyChanged?.Invoke();

    public static bool GameIsUnLock(GameId id) => DataManager.GetData(GameKeys[id], false);

    public static void UnlockGame(GameId id, bool unlock = true)
    {
        // A missing flag reads as false, so clearing one that was never set writes nothing and
        // raises nothing.
        if (id == GameId.GAME_NONE || GameIsUnLock(id) == unlock)
            return;

        DataManager.SetData(GameKeys[id], unlock);
        On_UnlockGame?.Invoke(id);
    }

    public static bool IsAnimationPlayed(AnimationId id) => DataManager.GetData(AnimationKeys[id], false);

    public static void AnimationPlayed(AnimationId id, bool played = true) =>
        DataManager.SetData(AnimationKeys[id], played);

    public static bool IsNPCAnimationPlayed(GameId id) => DataManager.GetData(NPCAnimationKeys[id], false);

    public static void NPCAnimationPlayed(GameId id, bool played = true) =>
        DataManager.SetData(NPCAnimationKeys[id], played);

    public static string GetExtraData(ExtraKey key, string fallback) => DataManager.GetData(ExtraKeys[key], fallback);

    /// <summary>
    /// The fallback makes the round trip through text too: for a missing key, -1 becomes its text
    /// and is parsed back to -1.
    /// </summary>
    public static int GetExtraData(ExtraKey key, int fallback) =>
        NumberText.ToInt(GetExtraData(key, NumberText.Of(fallback)));

    public static void SetExtraData(ExtraKey key, string value) => DataManager.SetData(ExtraKeys[key], value);

    public static void SetExtraData(ExtraKey key, int value) => SetExtraData(key, NumberText.Of(value));

    /// <summary>
    /// Chapters count from 0 but bits from 1, hence the added one: chapter 2 is position 3, which
    /// has the value 4 in the stored number.
    /// </summary>
    public static bool IsChapterTitleShowed(int chapter) =>
        GetBitStatus(nameof(UserKey.ChapterTitleShowed), chapter + 1);

    public static void SetChapterTitleShowed(int chapter) =>
        SetBitStatus(nameof(UserKey.ChapterTitleShowed), chapter + 1, add: true);

    /// <summary>One bit of a stored number; the lowest is at position 1.</summary>
    public static bool GetBitStatus(string key, int position) =>
        ArboTool.BitCheck(DataManager.GetData(key, 0), position);

    public static void SetBitStatus(string key, int position, bool add)
    {
        int old = DataManager.GetData(key, 0);
        int bits = add ? ArboTool.BitAdd(old, position) : ArboTool.BitDel(old, position);
        // Setting a bit that is set, or clearing one that is not, leaves the store untouched.
        if (bits != old)
            DataManager.SetData(key, bits);
    }

    public static void CleanBitStatus(string key) => DataManager.DeleteData(key);

    /// <summary>
    /// Draws each place independently, so a digit may occur more than once. Calling it again
    /// replaces the code.
    /// </summary>
    public static void CreateNumAnswerL49()
    {
        foreach (var key in NumAnswerKeysL49)
            SetExtraData(key, Engine.Random.Next(DigitsL49.Length));
    }

    /// <summary>
    /// Which of the five possible digits stands in each place of the study's code, drawn once in a game.
    /// </summary>
    public static List<int> GetNumAnswerKeysL49()
    {
        // A missing index reads as -1 and fails the range check, as does one beyond the array. One
        // bad place redraws all four, which keeps the lookup in GetNumAnswerL49 within bounds.
        if (NumAnswerKeysL49.Select(key => GetExtraData(key, -1)).Any(index => index < 0 || index >= DigitsL49.Length))
            CreateNumAnswerL49();
        return [.. NumAnswerKeysL49.Select(key => GetExtraData(key, 0))];
    }

    /// <summary>
    /// Indexes 0, 4, 2, 2 give the digits 1, 8, 4, 4.
    /// </summary>
    public static List<int> GetNumAnswerL49() => GetNumAnswerKeysL49().ConvertAll(index => DigitsL49[index]);
}
