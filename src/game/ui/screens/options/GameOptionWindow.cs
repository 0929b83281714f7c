namespace Tarnhollow.UI;

/// <summary>The options inside a game: the volumes, and two arrows that step through the languages.</summary>
public sealed class GameOptionWindow : BaseOptionWindow
{
    public SceneLabel languageText = null!;
    public Button languageLeftBtn = null!;
    public Button languageRightBtn = null!;

    public void ClickLeftArrow() => ChangLanguage(-1);

    public void ClickRightArrow() => ChangLanguage(1);

    /// <summary>Steps through the languages in the order of their ids, and round at either end.</summary>
    public void ChangLanguage(int step)
    {
        var languages = Enum.GetValues<LanguageId>()[1..];
        var next = UserData.CurrentLanguage + step;
        UserData.CurrentLanguage = languages.Contains(next) ? next : languages[step > 0 ? 0 : ^1];
    }

    public void UpdateBtnLanguage() =>
        languageText.ChangeText(ConfigManager.GetLanguageConfig(UserData.CurrentLanguage).name);

    public void OnLanguageChanged() => UpdateBtnLanguage();

    protected override void OnAwake()
    {
        base.OnAwake();
        languageLeftBtn.Owner.SetActive(!Config.IsChineseVersion);
        languageRightBtn.Owner.SetActive(!Config.IsChineseVersion);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ConfigManager.On_LanguageChanged += OnLanguageChanged;
        UpdateBtnLanguage();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ConfigManager.On_LanguageChanged -= OnLanguageChanged;
    }
}
