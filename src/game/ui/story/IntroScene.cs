/*
 * Hides its controls whenever the page is being shown, and reveals them on an event from Arbo that
 * it hears while active. Starting and continuing both end in Enter, which names the level on the
 * trigger before turning it on.
 */
namespace Tarnhollow.UI;

/// <summary>A page whose start and continue controls appear only when the level behind it asks for them.</summary>
public sealed class IntroScene : ArboScene
{
    private const string FirstLevel = "1";

    public SceneObject sceneUI = null!;
    public GotoLevel gotoLevel = null!;

    public void ShowIntroUI(bool show) => sceneUI.SetActive(show);

    public void OnShowIntroUI() => ShowIntroUI(true);

    public void StartGame()
    {
        // Once the trigger is on, a second press must not delete the game data again.
        if (gotoLevel.IsTurnOn)
            return;

        UserData.DeleteGameData();
        Enter(FirstLevel);
    }

    public void ContinueGame()
    {
        if (!gotoLevel.IsTurnOn)
            Enter(UserData.CurrentLevel);
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        ShowIntroUI(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_ShowIntroUIHandle += OnShowIntroUI;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_ShowIntroUIHandle -= OnShowIntroUI;
    }

    private void Enter(string level)
    {
        gotoLevel.level = level;
        gotoLevel.TurnOn();
    }
}
