/*
 * Loads tables into dictionaries by id and answers lookups from them. Init has ReadCSV fetch each
 * table and pass it to a builder, where Build makes one record per readable row. GetConfig serves
 * the lookups, and an unknown id gives a default record, so callers have to check inited or expect
 * null texts. Pictures are not held here: the icon getters make a path and GetIcon loads it.
 */
namespace Tarnhollow.Data;

/// <summary>The packaged tables and the pictures that go with their ids; a missing id gives an empty record.</summary>
public static partial class ConfigManager
{
    private const int AchievementTitles = 3000;
    private const int AchievementDescriptions = 4000;

    private static Dictionary<string, VideoTextVO> videoTextList = [];
    private static Dictionary<string, CorvidCfgVo> corvidCfgList = [];
    private static bool inited;

    public static Dictionary<string, LevelVO> LevelList { get; private set; } = [];
    public static Dictionary<string, LanguageVO> LanguageList { get; private set; } = [];
    public static Dictionary<string, HintVO> HintList { get; private set; } = [];

    public static void Init()
    {
        if (inited)
            return;

        ReadCSV("Config/level", InitLevelCfg);
        ReadCSV("Config/language", InitLanguageCfg);
        ReadCSV("Config/VideoText", InitTextsCfg);
        ReadCSV("Config/hint", InitHintCfg);
        // Has to follow the language table, because ChangeLanguage finds the name of its text file
        // there.
        ChangeLanguage(UserData.CurrentLanguage);
        // Set last, so that if a load throws, the next call tries again.
        inited = true;
    }

    public static void InitCorvidCfg(string text)
    {
        Log.Info("读取到Corvid配置表：" + text);
        CSV table = new("CorvidCfg.csv", text);
        corvidCfgList = Build(table, "id", row => new CorvidCfgVo(true, row["id"], row["value"]));
        // Tells rows that could not be read from a table without rows: with the columns id,val
        // each row with an id is skipped for want of value, and this logs the whole text.
        if (corvidCfgList.Count == 0 && table.Count > 0)
            Log.Error("Corvid配置表解析错误：" + text);
    }

    public static bool HasCorvidCfg(string id) => corvidCfgList.ContainsKey(id);

    public static CorvidCfgVo GetCorvidCfg(string id) => GetConfig(id, corvidCfgList);

    public static LanguageVO GetLanguageConfig(LanguageId id) => GetConfig(NumberText.Of((int)id), LanguageList);

    public static VideoTextVO GetVideoTextConfig(int id) => GetConfig(NumberText.Of(id), videoTextList);

    public static LevelVO GetLevelConfig(string id)
    {
        var level = GetConfig(id, LevelList);
        if (!level.inited)
            Log.Warning("【关卡未配置】请在level.txt中配置:" + id);
        // A disabled level gives the same default record as an unknown one, but without the
        // warning.
        return level.enable ? level : default;
    }

    /// <summary>
    /// Asks GetConfig directly, so that testing for a hint logs no warning when it is missing.
    /// </summary>
    public static bool HasHintConfig(string id) => GetConfig(id, HintList).inited;

    public static HintVO GetHintConfig(string id)
    {
        var hint = GetConfig(id, HintList);
        if (!hint.inited)
            Log.Warning("【提示未配置】请在hint.txt中配置:" + id);
        return hint;
    }

    /// <summary>
    /// Worked out from the number without a table: achievement 5 gets title text 3005, description
    /// text 4005 and icon cj5.
    /// </summary>
    public static AchievementVO GetAchievementConfig(AchievementId id) => new(
        inited: true,
        id,
        title: NumberText.Of(AchievementTitles + (int)id),
        desc: NumberText.Of(AchievementDescriptions + (int)id),
        icon: "cj" + (int)id);

    /// <summary>
    /// <c>Props/101</c> is the first sprite of <c>Props/101.svg</c>, or else the sprite <c>101</c> of <c>Props.svg</c>.
    /// </summary>
    public static Sprite? GetIcon(string path)
    {
        if (Resources.Load<ArtSheet>(path) is { } picture)
            return picture.Sprites.Values.FirstOrDefault();

        int slash = path.LastIndexOf('/');
        // Splits at the last slash, so Props/101 is looked up as Props#101; a path without a slash
        // has no sheet to look in and gives null.
        return slash < 0 ? null : Resources.Load<Sprite>($"{path[..slash]}#{path[(slash + 1)..]}");
    }

    public static Sprite? GetPropIcon(string name) => GetIcon("Props/" + name);

    public static Sprite? GetPropIcon(int propId) => GetPropIcon(NumberText.Of(propId));

    public static Sprite? GetPropSelectIcon(int propId) => GetPropIcon(propId + "_Select");

    public static Sprite? GetPropUIIcon(int propId) => GetPropIcon(propId + "_UI");

    public static Sprite? GetAchievementIcon(string name) => GetIcon("AchievementIcon/" + name);

    /// <summary>The picture that gives away the answer to a hint.</summary>
    public static Sprite? GetHintAnswerText(string id)
    {
        var hint = GetHintConfig(id);
        string folder = hint.type == GameHintType.game ? "Hint/GameHint/" : "Hint/PropHint/";
        // An unknown hint also picks a folder, from its default type, but the check of inited
        // gives null before anything is loaded.
        return hint.inited ? GetIcon(folder + hint.resourceId) : null;
    }

    /// <summary>
    /// The null test is needed because a dictionary throws for a null key.
    /// </summary>
    private static T GetConfig<T>(string? id, Dictionary<string, T> rows) where T : struct =>
        id is null ? default : rows.GetValueOrDefault(id);

    private static void ReadCSV(string path, Action<CSV> builder)
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset is null)
            Log.Error("csv文件不存在：" + path);
        // The builder runs for a missing file too, with an empty table, so the old records are
        // replaced by none instead of staying in use.
        builder(asset is null ? CSV.Empty(path) : new(asset));
    }

    /// <summary>
    /// Only the exact text 0 disables a level; an empty cell leaves it enabled.
    /// </summary>
    private static void InitLevelCfg(CSV table) =>
        LevelList = Build(table, "id", row => new LevelVO(true, row["id"], row["enable"] != "0"));

    /// <summary>
    /// The id has to be the language's number, since GetLanguageConfig looks it up in that form.
    /// </summary>
    private static void InitLanguageCfg(CSV table) => LanguageList = Build(table, "id", row =>
        new LanguageVO(true, row["id"], row["file"], row["name"], Enum.Parse<LanguageId>(row["id"])));

    private static void InitTextsCfg(CSV table) => videoTextList = Build(table, "Id", row =>
        new VideoTextVO(row["Id"], row["LanguageId"], row["StartTime"], row["EndTime"]));

    private static void InitHintCfg(CSV table) => HintList = Build(table, "id", row =>
        new HintVO(true, row["id"], row["dialogId"], row["resourceId"], Enum.Parse<GameHintType>(row["type"])));

    private static Dictionary<string, T> Build<T>(CSV table, string idColumn, Func<Dictionary<string, string>, T> read)
    {
        Dictionary<string, T> records = [];
        foreach (var row in table.LineDatas)
        {
            // Caught row by row, so a missing column, an unknown enum name or a number too large
            // costs that row and not the table.
            try
            {
                // Rows with an empty id are left out silently, and a repeated id keeps its last
                // row.
                if (row[idColumn] != "")
                    records[row[idColumn]] = read(row);
            }
            catch (Exception fault) when (fault is KeyNotFoundException or ArgumentException or OverflowException)
            {
                Log.Error($"{table.AssetName}: skipped the row '{string.Join(',', row.Values)}': {fault.Message}");
            }
        }

        return records;
    }
}
