namespace Tarnhollow.UI;

/// <summary>The publisher's logo in the form that the build asks for, after the store's splash if it has one.</summary>
public sealed class Logo_corvid() : BootCard(staySeconds: 2, nextScene: "Logo")
{
    private const float SplashSeconds = 4;

    public SceneObject taiwanItem = null!;
    public SceneObject otherItem = null!;
    public SceneObject oppoSplash = null!;
    public SceneObject corvid_cn = null!;
    public SceneObject corvid_en = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        taiwanItem.SetActive(false);
        ShowCorvidLogo(false);
        oppoSplash.SetActive(false);
        if (CorvidHelper.Instance.GetPlatformType().Contains("oppo", StringComparison.OrdinalIgnoreCase))
            ShowOppoSplash();
        else
            ShowLogo();
    }

    private void ShowOppoSplash() => cameraFade.DarkToLight(FadeSeconds, () =>
    {
        oppoSplash.SetActive(true);
        CallLater(nameof(CloseOppoSplash), SplashSeconds);
    });

    private void CloseOppoSplash() => cameraFade.LightToDark(FadeSeconds, () =>
    {
        oppoSplash.SetActive(false);
        ShowLogo();
    });

    private void ShowLogo()
    {
        taiwanItem.SetActive(Config.IsTaiwanVersion);
        ShowCorvidLogo(!Config.IsTaiwanVersion);
        DarkToLight();
    }

    private void ShowCorvidLogo(bool show)
    {
        otherItem.SetActive(show);
        corvid_cn.SetActive(Config.IsIdentifierChinese);
        corvid_en.SetActive(!Config.IsIdentifierChinese);
    }
}
