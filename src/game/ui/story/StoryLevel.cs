namespace Tarnhollow.UI;

/// <summary>Starts a level that plays by itself, and leaves it once: at its end, or when the player skips.</summary>
public sealed class StoryLevel : BaseObject
{
    private const float MenuFadeInTime = 1;

    public string nextLevel = "";
    public DoorId nextDoorId;

    /// <summary>Marked solved as soon as the story starts.</summary>
    public GameId storyGameId = GameId.GAME_NONE;

    public float darkDuration = 1;

    /// <summary>The speed of every skeleton below this object.</summary>
    public float timeScale = 1;

    public List<TriggerObject> playTriggers = [];

    /// <summary>Whether a story without a next level ends in the title menu.</summary>
    public bool backToMenuScene;

    private bool isSwitchingLevel;

    public void OnSkipHandle() => Change();

    public void OnNextLevel() => Change();

    public void StoryPlayComplete() => Change();

    public void Change()
    {
        if (isSwitchingLevel)
            return;

        isSwitchingLevel = true;
        ArboManager.Current.LightToDark(darkDuration, DarkComplete);
    }

    public void DarkComplete()
    {
        if (nextLevel != "")
        {
            Arbo.GotoLevel(new() { level = nextLevel, door = nextDoorId });
        }
        else if (backToMenuScene)
        {
            Arbo.GotoMainScene();
            ArboManager.Current.DarkToLight(MenuFadeInTime);
        }
    }

    public void UpdateTimeScale()
    {
        foreach (var skeleton in Owner.GetAllBelow<Skeleton>(includeInactive: true))
            skeleton.Speed = timeScale;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (timeScale != 1)
            UpdateTimeScale();
        if (storyGameId != GameId.GAME_NONE)
            UserData.UnlockGame(storyGameId);
        ArboTool.TurnTriggers(playTriggers, true);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        StoryScene.On_SkipHandle += OnSkipHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        StoryScene.On_SkipHandle -= OnSkipHandle;
    }
}
