using System.Text.RegularExpressions;

namespace Tarnhollow.Tests;

public sealed partial class TextTableTests : ContentRun
{
    private const string Publisher = "Corvid Games";

    private static readonly LanguageId[] NonLatin =
        [LanguageId.Chinese, LanguageId.ChineseTraditional, LanguageId.Japanese, LanguageId.Korean, LanguageId.Russian];

    [GeneratedRegex(@"\{[^}]*\}|\[(-|[0-9a-fA-F]{2}|[0-9a-fA-F]{6})\]")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"\{/?[!~@#]\}")]
    private static partial Regex EffectTag { get; }

    [GeneratedRegex("[a-z]{2}")]
    private static partial Regex LatinWord { get; }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word { get; }

    // The game's own name, and a carp's word for everything.
    private static readonly string[] SameEverywhere = ["Tarnhollow", "Blub"];

    // The words that a language spells as English does, so that a text of them alone is a translation.
    private static readonly Dictionary<LanguageId, string[]> SpeltAlike = new()
    {
        [LanguageId.German] = ["OK", "Magnet", "Hammer"],
        [LanguageId.French] = ["Options", "Menu", "Bandage"],
        [LanguageId.Italian] = ["Menu"],
        [LanguageId.Portuguese] = ["Menu", "Capacitor"],
    };

    [Fact]
    public void EveryLanguageHasEveryTextOnceTranslatedAndPrintable()
    {
        var translations = Translation.LoadAll();
        var english = translations.Single(translation => translation.Language == LanguageId.English);
        string[] ids = [.. translations.SelectMany(translation => translation.Table.Datas.Keys).Distinct()];
        foreach (var translation in translations)
        {
            var rows = translation.Table.LineDatas.ToLookup(row => row["id"]);
            foreach (string id in ids)
            {
                foreach (string fault in FaultsOf(translation, translation.TextOf(id), english.TextOf(id)))
                    Report($"text {id}, {translation.Language}: {fault}");
                if (rows[id].Count() > 1)
                    Report($"text {id}, {translation.Language}: is there more than once");
            }
        }
    }

    [Fact]
    public void TheTextsThatCodeAndOtherTablesNameExist()
    {
        ConfigManager.Init();
        var subtitles = new CSV(Resources.Load<TextAsset>("Config/VideoText")!);
        (string User, string Id)[] named =
        [
            .. Enum.GetValues<DialogId>().Except([DialogId.none]).Select(id => ($"DialogId.{id}", $"{(int)id}")),
            .. ConfigManager.HintList.Values.Select(hint => ($"hint {hint.id}", hint.dialogId)),
            .. subtitles.LineDatas.Select(row => ($"subtitle {row["Id"]}", row["LanguageId"])),
        ];

        foreach (var (user, id) in named.Where(entry => ConfigManager.GetDialogText(entry.Id) == ""))
            Report($"{user}: there is no text '{id}'");
    }

    // A comma left unquoted in a text cuts it there, and the reader drops the rest without a word.
    [Fact]
    public void NoRowOfATableHasMoreCellsThanItsHeader()
    {
        foreach (string file in ContentFiles.List("Config", ".txt"))
        {
            var rows = CSV.ParseCSV(File.ReadAllText(ContentFiles.FullPath(file)), ',');
            foreach (string[] row in rows.Skip(1).Where(row => row.Length > rows[0].Length))
                Report($"{file}, row {row[0]}: has {row.Length} cells under {rows[0].Length} headers");
        }
    }

    private static IEnumerable<string> FaultsOf(Translation translation, string text, string english)
    {
        if (text == "")
        {
            yield return "is missing";
            yield break;
        }

        if (TagsOf(text) != TagsOf(english))
            yield return $"has the tags '{TagsOf(text)}' where English has '{TagsOf(english)}'";
        if (EffectTag.IsMatch(new DialogMarkup(text).Text))
            yield return "has an effect tag that is not closed, or a blank inside one";

        string shown = Tag.Replace(text, "");
        if (translation.Body.MissingFrom(shown) + translation.Title.MissingFrom(shown) is not "" and var missing)
            yield return $"its fonts lack '{string.Concat(missing.Distinct())}'";
        if (NonLatin.Contains(translation.Language) && IsEnglish(shown))
            yield return "is left in English";
        else if (translation.Language != LanguageId.English && text == english && !IsSpeltAlike(translation, shown))
            yield return "is the same as English";
    }

    private static string TagsOf(string text) =>
        string.Concat(Tag.Matches(text).Select(tag => tag.Value).Order(StringComparer.Ordinal));

    private static bool IsSpeltAlike(Translation translation, string text)
    {
        string[] alike = [.. SameEverywhere, .. SpeltAlike.GetValueOrDefault(translation.Language, [])];
        return Word.Matches(text).All(word => alike.Contains(word.Value, StringComparer.OrdinalIgnoreCase));
    }

    // A translation may well have names in Latin letters, but not those alone.
    private static bool IsEnglish(string text) =>
        LatinWord.IsMatch(text.Replace(Publisher, "")) && text.Where(char.IsLetter).All(char.IsAscii);
}
