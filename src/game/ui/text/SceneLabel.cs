namespace Tarnhollow.UI;

/// <summary>Keeps the label or text mesh on its object in the current language and in that language's font.</summary>
public class SceneLabel : BaseObject
{
    public DialogId dialogId;

    /// <summary>A row of the text table that has no <see cref="DialogId"/>; followed while there is none.</summary>
    public string textId = "";

    /// <summary>Has the label's vertices made afresh after each refresh, even if the text stayed the same.</summary>
    public bool fixSpecialBug;

    public Label? uiLabel;
    public TextMesh? meshText;

    public Label? UILabel => uiLabel ??= Owner.Get<Label>();

    public TextMesh? MeshText
    {
        get => meshText ??= Owner.Get<TextMesh>();
        set => meshText = value;
    }

    public string CurrentText => UILabel?.Text ?? MeshText?.Text ?? "";

    /// <summary>Shows a text and follows it through changes of language.</summary>
    public void ChangeDialog(DialogId id)
    {
        (dialogId, textId) = (id, "");
        UpdateLanguage();
    }

    /// <summary>Shows a text once; the next refresh returns to the one that the label follows.</summary>
    public void ChangeDialog(string id) => ChangeText(ConfigManager.GetDialogText(id));

    /// <summary>Shows any row of the text table and follows it through changes of language.</summary>
    public void Follow(string id)
    {
        (dialogId, textId) = (DialogId.none, id);
        UpdateLanguage();
    }

    public void ChangeText(string text)
    {
        if (UILabel is { } label)
            label.Text = text;
        else
            MeshText?.Text = text;
        UpdateFont();
    }

    public void UpdateLanguage()
    {
        if (dialogId != DialogId.none)
            ChangeText(ConfigManager.GetDialogText(dialogId));
        else if (textId != "")
            ChangeDialog(textId);
        else
            UpdateFont();

        if (fixSpecialBug)
            UILabel?.MarkChanged();
    }

    public void UpdateFont()
    {
        if (UILabel is { } label)
            FontModule.VerifyFont(label);
        else if (MeshText is { } mesh)
            FontModule.VerifyFont(mesh);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateLanguage();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateLanguage();
        ConfigManager.On_LanguageChanged += UpdateLanguage;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ConfigManager.On_LanguageChanged -= UpdateLanguage;
    }
}
