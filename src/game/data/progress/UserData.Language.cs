/*
 * Settles which language the texts use. ReloadLanguage finds the language and either passes it to
 * the CurrentLanguage setter, which saves it and reloads the texts, or puts it in the field alone.
 * In the Chinese build the getter does not consult the field and the setter returns at once.
 */
namespace Tarnhollow.Data;

public static partial class UserData
{
    private static LanguageId currentLanguage;

    /// <summary>Setting it stores the choice and reloads the texts. The Chinese build is fixed to Chinese.</summary>
    public static LanguageId CurrentLanguage
    {
        get
        {
            if (Config.IsChineseVersion)
                return LanguageId.Chinese;
            // The field is None until a language is loaded or set; English then fills it without
            // being saved.
            if (currentLanguage == LanguageId.None)
                currentLanguage = LanguageId.English;
            return currentLanguage;
        }
        set
        {
            // Setting the language already held neither saves nor reloads.
            if (Config.IsChineseVersion || value == currentLanguage)
                return;

            currentLanguage = value;
            DataManager.SetData(nameof(UserKey.CurrentLanguage), (int)value);
            ConfigManager.ChangeLanguage(value);
            Log.Info("当前语言：" + value);
        }
    }

    /// <summary>Takes the stored language, or else the system's; the texts follow only if it is applied.</summary>
    public static void ReloadLanguage(bool apply)
    {
        var language = (LanguageId)DataManager.GetData(nameof(UserKey.CurrentLanguage), 0);
        // A missing entry reads as 0, which is None. A number without a member, such as 1012, also
        // falls back to the system's language.
        if (language == LanguageId.None || !Enum.IsDefined(language))
            language = GetDefaultLanguageId();

        Log.Info($"当前语言：{language} SystemLanguage:{App.SystemLanguage}");
        if (apply)
            CurrentLanguage = language;
        else
            currentLanguage = language;
    }

    /// <summary>
    /// Never gives None, as a system language not listed becomes English.
    /// </summary>
    public static LanguageId GetDefaultLanguageId() => App.SystemLanguage switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => LanguageId.Chinese,
        SystemLanguage.ChineseTraditional => LanguageId.ChineseTraditional,
        SystemLanguage.Japanese => LanguageId.Japanese,
        SystemLanguage.German => LanguageId.German,
        SystemLanguage.French => LanguageId.French,
        SystemLanguage.Spanish => LanguageId.Spanish,
        SystemLanguage.Russian => LanguageId.Russian,
        SystemLanguage.Korean => LanguageId.Korean,
        SystemLanguage.Portuguese => LanguageId.Portuguese,
        SystemLanguage.Italian => LanguageId.Italian,
        _ => LanguageId.English,
    };
}
