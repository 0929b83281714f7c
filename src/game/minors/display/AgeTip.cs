/*
 * Recomputes the badge's visibility on each activation and at each language change. The language
 * handler stays attached from awake to teardown, not just while the object is active.
 */
namespace Tarnhollow.Minors;

/// <summary>The corner that holds the age badge, which only the Chinese edition shows, and only in Chinese.</summary>
public sealed class AgeTip : BaseObject
{
    public SceneObject ageBtn = null!;
    public Widget rightBottom = null!;

    public static bool IsPlatformShow => true;

    public void Click() => AgeTipWindow.Open();

    protected override void OnAwake()
    {
        base.OnAwake();
        ObjectControl.BindAnchorToCamera(rightBottom.LeftAnchor);
        ObjectControl.BindAnchorToCamera(rightBottom.RightAnchor);
        ConfigManager.On_LanguageChanged += UpdateButton;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // A language change tells nothing to a newly activated object, so the state is worked out
        // here as well.
        UpdateButton();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        ConfigManager.On_LanguageChanged -= UpdateButton;
    }

    private void UpdateButton() => ageBtn.SetActive(
        IsPlatformShow && UserData.CurrentLanguage == LanguageId.Chinese && Config.IsIdentifierChinese);
}
