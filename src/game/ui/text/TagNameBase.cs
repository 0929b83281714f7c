/*
 * Chooses a display on activation and again at each language change, which it hears only while
 * active. DisplayTitle always sets both objects oppositely; OtherUpdate then lets a subclass
 * refresh the non-Chinese one.
 */
namespace Tarnhollow.UI;

/// <summary>Shows one object in the two Chinese languages and another in all the rest.</summary>
public class TagNameBase : BaseObject
{
    public SceneObject chineseDisplay = null!;
    public SceneObject otherDiaplay = null!;

    public void UpdateLanguageContent()
    {
        bool isChinese = UserData.CurrentLanguage is LanguageId.Chinese or LanguageId.ChineseTraditional;
        DisplayTitle(isChinese);
        if (!isChinese)
            OtherUpdate();
    }

    public void DisplayTitle(bool isChineseDisplay)
    {
        chineseDisplay.SetActive(isChineseDisplay);
        otherDiaplay.SetActive(!isChineseDisplay);
    }

    protected virtual void OtherUpdate() { }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Catches up at once, since a language change made while this was inactive went unheard.
        UpdateLanguageContent();
        ConfigManager.On_LanguageChanged += UpdateLanguageContent;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ConfigManager.On_LanguageChanged -= UpdateLanguageContent;
    }
}
