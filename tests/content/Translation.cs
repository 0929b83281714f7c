namespace Tarnhollow.Tests;

/// <summary>A language's table of texts, with the fonts that show them.</summary>
internal sealed record Translation(LanguageId Language, CSV Table, Font Body, Font Title)
{
    public static Translation[] LoadAll()
    {
        ConfigManager.Init();
        var module = Resources.LoadTemplate("main/fonts")!.Require<FontModule>();
        return
        [
            .. from language in ConfigManager.LanguageList.Values
               let table = new CSV(Resources.Load<TextAsset>("Config/" + language.file)!)
               let fonts = Array.Find(module.otherFontDatas, data => data.languageId == language.languageId)
                   ?? module.defaultFontData
               select new Translation(language.languageId, table, fonts.font!, fonts.titleFont!),
        ];
    }

    public string TextOf(string id) => Table.GetValueByIdAndName(id, "dialog").Replace("[n]", "\n");
}
