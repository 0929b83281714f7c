namespace Tarnhollow.UI;

/// <summary>
/// A painted title and subtitle, with a picture for English and then for each of Japanese to Italian.
/// </summary>
public class TagName : TagNameBase
{
    public SpriteRenderer maintTitle = null!;
    public SpriteRenderer subTitle = null!;
    public Sprite[] mainImage = [];
    public Sprite[] subImage = [];

    private LanguageId oldLanguage;

    public static int GetImageIndex(LanguageId language) =>
        language is >= LanguageId.Japanese and <= LanguageId.Italian ? language - LanguageId.Japanese + 1 : 0;

    public void UpdateImage(LanguageId language)
    {
        if (language == oldLanguage)
            return;

        int index = GetImageIndex(language);
        maintTitle.Sprite = mainImage[index];
        subTitle.Sprite = subImage[index];
        oldLanguage = language;
    }

    protected override void OtherUpdate() => UpdateImage(UserData.CurrentLanguage);
}
