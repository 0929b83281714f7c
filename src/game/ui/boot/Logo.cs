namespace Tarnhollow.UI;

/// <summary>Plays the game's logo while the main scene loads, and lets that in when both are done.</summary>
public sealed class Logo : BaseObject
{
    private const float StaySeconds = 2;
    private const float FadeSeconds = 1;

    public CameraFade cameraFade = null!;

    /// <summary>Its finish list must call <see cref="AnimFinish"/>.</summary>
    public SKAnimTrigger skAnimTrigger = null!;

    private SceneLoad? operation;
    private bool isLoadingFinish;
    private bool needSwitch;

    public void AnimFinish() => CallLater(nameof(Dismiss), StaySeconds);

    protected override void OnStart()
    {
        base.OnStart();
        StartLoadGame();
    }

    private void StartLoadGame()
    {
        skAnimTrigger.TurnOn();
        StartLoadingGame();
    }

    private void StartLoadingGame()
    {
        StopRoutine(nameof(LoadingLevelHandle));
        StartRoutine(LoadingLevelHandle(Game.MainScene), nameof(LoadingLevelHandle));
    }

    private IEnumerator<Wait> LoadingLevelHandle(string scene)
    {
        yield return Wait.EndOfFrame;
        operation = Scenes.LoadInBackground(scene);
        operation.HoldActivation = true;
        yield return Wait.Until(() => operation.Progress >= SceneLoad.Ready);

        isLoadingFinish = true;
        if (needSwitch)
            StartGame();
    }

    private void Dismiss()
    {
        if (isLoadingFinish)
            StartGame();
        else
            needSwitch = true;
    }

    private void StartGame() => StartRoutine(NextLevel());

    private IEnumerator<Wait> NextLevel()
    {
        LightToDark();
        yield return Wait.Seconds(FadeSeconds);
        operation!.HoldActivation = false;
    }

    private void LightToDark() => cameraFade.LightToDark(FadeSeconds);
}
