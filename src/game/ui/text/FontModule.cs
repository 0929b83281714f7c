namespace Tarnhollow.UI;

/// <summary>Knows each language's fonts, and gives them to texts so that a title stays a title.</summary>
public class FontModule : ArboModule
{
    public FontData defaultFontData = new();
    public FontData[] otherFontDatas = [];

    private readonly Dictionary<LanguageId, FontData> fontDatas = [];
    private readonly HashSet<Font?> titleFonts = [];

    /// <summary>None until the module has been initialised; texts keep their own fonts until then.</summary>
    public static FontModule? Instance { get; private set; }

    public static void VerifyFont(Label label)
    {
        if (Instance?.CounterpartOf(label.Font) is not { } font)
            return;

        label.Font = font;
        label.MarkChanged();
    }

    public static void VerifyFont(TextMesh mesh) => mesh.Font = Instance?.CounterpartOf(mesh.Font) ?? mesh.Font;

    public FontData GetFontData(LanguageId language) => fontDatas.GetValueOrDefault(language, defaultFontData);

    public Font? GetFontByLanguage(LanguageId language) => GetFontData(language).font;

    protected override void OnInitHandle()
    {
        base.OnInitHandle();
        Instance = this;
        InitFontData();
    }

    private void InitFontData()
    {
        titleFonts.Add(defaultFontData.titleFont);
        foreach (var data in otherFontDatas)
        {
            if (fontDatas.TryAdd(data.languageId, data))
                titleFonts.Add(data.titleFont);
            else
                Log.Error("Font重复!");
        }
    }

    private Font? CounterpartOf(Font? font) => font is not null && titleFonts.Contains(font)
        ? GetFontData(UserData.CurrentLanguage).titleFont
        : GetFontByLanguage(UserData.CurrentLanguage);

    /// <summary>The fonts of one language. One that is left out leaves such texts as they are.</summary>
    public class FontData
    {
        public LanguageId languageId;
        public Font? font;
        public Font? titleFont;
    }
}
