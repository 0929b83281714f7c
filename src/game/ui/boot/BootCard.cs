namespace Tarnhollow.UI;

/// <summary>A scene of the start-up that fades in, stays a while, fades out and loads the next.</summary>
public abstract class BootCard(float staySeconds, string nextScene) : BaseObject
{
    protected const float FadeSeconds = 1;

    /// <summary>It must wake before this does, or its own wake-up clears the fade.</summary>
    public CameraFade cameraFade = null!;

    protected void DarkToLight() => cameraFade.DarkToLight(FadeSeconds, ShowFinish);

    protected void Dismiss() => cameraFade.LightToDark(FadeSeconds, NextLevel);

    protected void NextLevel() => Scenes.Load(nextScene);

    private void ShowFinish() => CallLater(nameof(Dismiss), staySeconds);
}
