namespace Tarnhollow.Data;

public static partial class ConfigManager
{
    private const int PropNames = 10000;

    private static Dictionary<string, DialogVO> dialogList = [];

    public delegate void LanguageChanged();

    /// <summary>Raised after each load of the texts.</summary>
    public static event LanguageChanged? On_LanguageChanged;

    /// <summary>
    /// Loads a language's texts. The player's choice goes through <see cref="UserData.CurrentLanguage"/>.
    /// </summary>
    public static void ChangeLanguage(LanguageId language)
    {
        ReadCSV("Config/" + GetLanguageConfig(language).file, InitDialogCfg);
        On_LanguageChanged?.Invoke();
    }

    public static DialogVO GetDialogConfig(string? id) => GetConfig(id, dialogList);

    public static DialogVO GetDialogConfig(int id) => GetDialogConfig(NumberText.Of(id));

    /// <summary>The text in the current language, or empty when there is none.</summary>
    public static string GetDialogText(string? id) => GetDialogConfig(id).dialog ?? "";

    public static string GetDialogText(int id) => GetDialogText(NumberText.Of(id));

    public static string GetDialogText(DialogId id) => GetDialogText((int)id);

    public static string GetPropName(PropId prop) => GetDialogText(PropNames + (int)prop);

    /// <summary>The id with this name or number, or <see cref="DialogId.none"/>.</summary>
    public static DialogId ExchangeDialogId(string text) => Enum.TryParse(text, out DialogId id) ? id : DialogId.none;

    /// <summary>Reads the Chinese texts without changing the ones shown.</summary>
    public static Dictionary<string, DialogVO> FakeReadDialogCfg()
    {
        Dictionary<string, DialogVO> texts = [];
        ReadCSV("Config/dialog_CN", table => texts = BuildTexts(table));
        return texts;
    }

    private static void InitDialogCfg(CSV table) => dialogList = BuildTexts(table);

    private static Dictionary<string, DialogVO> BuildTexts(CSV table) =>
        Build(table, "id", row => new DialogVO(true, row["id"], row["dialog"].Replace("[n]", "\n")));
}
