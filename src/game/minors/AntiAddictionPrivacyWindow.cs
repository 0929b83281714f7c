namespace Tarnhollow.Minors;

/// <summary>Asks for consent to the privacy policy until it is given; refusing quits the game.</summary>
public sealed class AntiAddictionPrivacyWindow : AntiNoticeWindow
{
    private const string PolicyAddress = "https://www.corvidgames.invalid/Privacy/PrivacyPolicy_CN.html";

    public Button agreeBtn = null!;
    public Button disagreeBtn = null!;

    public static void Open()
    {
        if (!AntiSaveSystem.HasAgreePrivacy)
            GUIControl.OpenWindow(ScreenName.AntiAddictionPrivacy);
    }

    public void OnClickAgree()
    {
        AntiSaveSystem.HasAgreePrivacy = true;
        CloseScreen();
    }

    public void OnClickDisagree()
    {
        CloseScreen();
        App.Quit();
    }

    public void ClickPrivacyBtn() => App.OpenAddress(PolicyAddress);

    // Dismissing the question would let registration send personal data without consent.
    public override void CloseByBackKey() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        agreeBtn.onClick.Add(OnClickAgree);
        disagreeBtn.onClick.Add(OnClickDisagree);
    }
}
