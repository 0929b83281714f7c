namespace Tarnhollow.UI;

/// <summary>The first scene: the health notice in builds for the Chinese market, and nothing in the others.</summary>
public sealed class Logo_Health() : BootCard(staySeconds: 6, nextScene: "Logo-corvid")
{
    public SceneObject health = null!;
    public SceneObject pcItem = null!;
    public SceneObject mobileItem = null!;
    public SceneObject consoleItem = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        health.SetActive(false);
        mobileItem.SetActive(Config.IsMobiePlatform);
        pcItem.SetActive(false);
        consoleItem.SetActive(Config.IsRunOnConsole);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info("[Logo_Health]Current Platform Type:" + CorvidHelper.Instance.GetPlatformType());
        if (Config.IsChineseVersion)
            StartDismiss();
        else
            NextLevel();
    }

    private void StartDismiss()
    {
        health.SetActive(true);
        DarkToLight();
    }
}
