/*
 * Plays the ending once the picture is fully shown: the camera zooms in, a delay runs, and the
 * screen goes dark before the main scene loads. Closing is disabled from the start of showing, and
 * deactivation restores the camera.
 */
namespace Tarnhollow.Levels;

/// <summary>The closing picture: the camera draws near, and the game fades to the title menu.</summary>
public sealed class PictureGameL50 : BaseMiniGame
{
    private const float CloseCameraSize = 3.5f;
    private const float FadeOutSeconds = 6;
    private const float FadeInSeconds = 1;

    public float scaleDuration = 3;
    public float delayDuration = 8;

    public void ResetEffect() => ObjectControl.ResetCameraOrthographic();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ResetEffect();
    }

    protected override void OnShowingHandle()
    {
        base.OnShowingHandle();
        CloseEnable = false;
    }

    protected override void OnShowedHandle()
    {
        base.OnShowedHandle();
        PlayEffect();
    }

    protected override void OnClosingHandle()
    {
        base.OnClosingHandle();
        CloseEnable = true;
    }

    private static void DarkFinish()
    {
        // Runs as the fade's callback, so the change of scene is hidden by the dark.
        Arbo.GotoMainScene();
        ArboManager.Current.DarkToLight(FadeInSeconds);
    }

    private void PlayEffect()
    {
        ObjectControl.TweenCameraOrthographic(CloseCameraSize, scaleDuration);
        // The delay starts together with the zoom: by default the zoom ends at 3 seconds and the
        // fade begins at 8.
        CallLater(nameof(DelayFinish), delayDuration);
    }

    private void DelayFinish() => ArboManager.Current.LightToDark(FadeOutSeconds, DarkFinish);
}
