/*
 * Pairs each box with the texts that code shows in it and lays them out in the box's own label.
 * Boxes lists the pairs, LabelOf builds the box and finds the label, and the test copies that
 * label under a UI screen, where BoundText fills and judges it. A text may be several rows of the
 * table joined into one, which is why Texts holds arrays of ids. The lines for the speech bubble
 * are not listed by hand but collected from the content by BubbleLines.
 */
namespace Tarnhollow.Tests;

/// <summary>
/// The texts that code puts into a box, rather than a label that names its own: each is laid out in every language
/// in the very label that shows it.
/// </summary>
public sealed class ShownTextTests : ContentRun
{
    // A bubble grows with its line; past three rows it reads as a speech, and hides the speaker.
    private const int BubbleRows = 3;

    private const int TagRows = 1;

    // The roll at the end, in the order in which it is put together.
    private static readonly string[] Credits =
    [
        .. Ids(DialogId.Story3Credit_Content, DialogId.translatorDesc, DialogId.Story3Credit_Content4,
            DialogId.Story3Credit_Content3, DialogId.Story3Credit_Content2),
    ];

    /// <summary>
    /// These languages are checked in the columns label of GameTextTitle, and the others in its
    /// rows label.
    /// </summary>
    private static readonly LanguageId[] InColumns =
        [LanguageId.Chinese, LanguageId.ChineseTraditional, LanguageId.Japanese];

    [Fact]
    public void EveryTextFitsEachBoxThatCodeShowsItIn()
    {
        var translations = Translation.LoadAll();
        var screen = Spawn("{ layer: UI, UiRoot: {}, Camera: { layers: UI } }");
        foreach (var box in Boxes())
        {
            var binding = LabelOf(box.File, box.Label).Owner.Copy(screen).Require<SceneLabel>();
            var text = new BoundText(binding);
            foreach (string[] ids in box.Texts)
            {
                foreach (var translation in translations.Where(translation => box.In(translation.Language)))
                {
                    text.Show(translation, ids);
                    // The row count is looked at only if the text has no other fault, so a text
                    // gives at most one line per box and language.
                    string? fault = text.FindFault()
                        ?? (text.Rows > box.Rows ? $"takes {text.Rows} rows, more than {box.Rows}" : null);
                    if (fault is not null)
                        Report($"{box.File} {box.Label}: text {string.Join('+', ids)}, {translation.Language}: {fault}");
                }
            }
        }
    }

    private static IEnumerable<Box> Boxes()
    {
        var awards = Enum.GetValues<AchievementId>().Except([AchievementId.none])
            .Select(ConfigManager.GetAchievementConfig).ToArray();
        string[] titles = [.. awards.Select(award => award.title)];
        string[] descriptions = [.. awards.Select(award => award.desc)];
        // Page 2 becomes the pair L11Story2_1 and L11Story2_2, which is shown and measured as one
        // text.
        string[][] pages = [.. Enumerable.Range(1, 3).Select(page => new[] { $"L11Story{page}_1", $"L11Story{page}_2" })];
        var subtitles = new CSV(Resources.Load<TextAsset>("Config/VideoText")!).LineDatas.Select(row => row["LanguageId"]);
        yield return new("main/speech-bubble", "balloon/line", BubbleRows, BubbleLines());
        // A prop's name is the text numbered 10000 above the prop, so prop 7 is looked up as
        // "10007".
        yield return new("bag/strip", "roll/strip/name-box/prop-name", TagRows,
            Enum.GetValues<PropId>().Except([PropId.PROP_NONE]).Select(prop => $"{10000 + (int)prop}"));
        // The four titles are found by counting up from chapter1Title, and the contents likewise,
        // so their numbers in DialogId must stay consecutive.
        yield return new("Windows/ChapterTitle", "postcard/heading", 1, Ids(DialogId.chapter1Title, 4));
        yield return new("Windows/ChapterTitle", "postcard/line", 2, Ids(DialogId.chapter1Content, 4));
        yield return new("main/award-board", "award-card/title", 1, titles);
        yield return new("main/award-board", "award-card/description", 2, descriptions);
        yield return new("levels/hall/award", "words/title", 2, titles);
        yield return new("levels/hall/award", "words/description", 3, descriptions);
        yield return new("Windows/Alert", "message", 4, Ids(
            DialogId.newGameAlert, DialogId.LoadSaveDataBroken, DialogId.ExitContent, DialogId.paint_Clean_Alert,
            DialogId.hintSkipAlert, DialogId.saveDataRestoreAlert));
        // The last id is a word, not a number: Ids turns enum members into their numbers, so a row
        // with a textual id has to be appended.
        yield return new("main/message-board", "ribbon/message", 2, Ids(
            DialogId.LoadSaveDataBroken, DialogId.SaveDataError, DialogId.SignInFail, DialogId.SignInError,
            DialogId.SignCancel, DialogId.ControllerNotConnected, DialogId.captureFailMsg,
            DialogId.captureSuccessMsg, DialogId.loginSuccessMsg, DialogId.loginFailMsg,
            DialogId.saveDataRestoreOk).Append("restore-failed"));
        yield return new("main/key-hint", "label", 1, Ids(DialogId.TipBack, 14));
        yield return new("levels/opening/story1/LevelStory1.scene", "film/subtitle", 2, subtitles);
        // The credits are one text made of all their rows. Their number of rows is unlimited, but
        // size, width and overflow are still judged.
        yield return new("levels/ending/story3/LevelStory3.scene", "credits/roll/text", int.MaxValue, [Credits], _ => true);
        // The same pages are checked against two labels, and the opposite language filters give
        // each language exactly one of them.
        yield return new("Windows/GameTextTitle", "mask/rows", 2, pages, language => !InColumns.Contains(language));
        yield return new("Windows/GameTextTitle", "mask/columns", 2, pages, InColumns.Contains);
    }
    /// <summary>
    /// Counts up from the first member's number: a first of 120 and a count of 3 give "120", "121"
    /// and "122".
    /// </summary>
    private static IEnumerable<string> Ids(DialogId first, int count) =>
        Enumerable.Range((int)first, count).Select(id => $"{id}");

    private static IEnumerable<string> Ids(params DialogId[] ids) => ids.Select(id => $"{(int)id}");

    // Every line that a speaker's data names, wherever it is written.
    private static IEnumerable<string> BubbleLines()
    {
        var catalogue = new ContentCatalogue();
        // A set, because several files may name the same line and it needs only one layout per
        // language; the ordinal order keeps runs alike.
        var lines = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in catalogue.Files)
        {
            object? loaded;
            try
            {
                loaded = catalogue.Load(file);
            }
            catch (ContentException)
            {
                continue; // the content test reports it
            }

            if (loaded is null)
                continue;
            foreach (var found in new SettingsWalk(loaded).Values)
            {
                // Only strings held directly by a DialogData record count. One string may name
                // several lines, which are separated here so that each is judged as a bubble of
                // its own.
                if (found.Holder == typeof(DialogDataAsset.DialogData) && found.Value is string ids)
                    lines.UnionWith(DialogDataAsset.ExchangeDialogs(ids));
            }
        }

        return lines;
    }

    private static SceneLabel LabelOf(string box, string label)
    {
        // A card of the hall is written once for all the awards; any one will do.
        string award = box == "levels/hall/award" ? ", id: FinishIntroStory" : "";
        // Builds the box as if a file had used it as a template, for example from "{ use:
        // Windows/Alert }".
        var root = SceneBuilder.Build(ContentValue.Parse("box.yaml", $"{{ use: {box}{award} }}"), "box");
        return root.Find(label)?.Get<SceneLabel>()
            ?? throw new InvalidOperationException($"{box} has no label {label}");
    }

    /// <summary>A label, the texts that code shows in it, and the languages that it shows them in.</summary>
    private sealed record Box(string File, string Label, int Rows, IEnumerable<string[]> Texts, Func<LanguageId, bool> In)
    {
        /// <summary>
        /// The short form for the usual box: each id is a text by itself, shown in all languages.
        /// </summary>
        public Box(string file, string label, int rows, IEnumerable<string> ids)
            : this(file, label, rows, ids.Select(id => new[] { id }), _ => true)
        {
        }
    }
}
