namespace Tarnhollow.Core;

/// <summary>
/// Follows every change of level: shows the right page, stores the level reached, finds the hero and lets him out of
/// the door at which he arrives.
/// </summary>
public sealed partial class LevelControl : BaseObject
{
    private const float FadeInTime = 0.3f;
    private const float WakeUpFadeInTime = 2;

    public static LevelControl? instance;

    public DepthSorter sorter = null!;

    private Hero? hero;
    private IHero? iHero;
    private LevelProperty levelProperty;

    public delegate void SimpleHandle();

    /// <summary>Raised when a level has been entered and its hero looked up.</summary>
    public static event SimpleHandle? On_LevelChanged;

    /// <summary>The level last loaded, also while the next one loads; empty before the first.</summary>
    public static string CurrentLevel { get; private set; } = "";

    /// <summary>The level that was current when the latest load began.</summary>
    public string LastLevel { get; private set; } = "";

    public Hero? CurrentHero => hero.OrNull();

    /// <summary>The walking hero, or else whoever acts for the player in this level.</summary>
    public IHero? CurrentIHero => iHero is Entity { IsDestroyed: true } ? null : iHero;

    /// <summary>For each door as it appears: the one that was asked for lets the hero out, once.</summary>
    public void DoorShowd(Door door)
    {
        if (!levelProperty.hasData)
            return;

        if (levelProperty.door == DoorId.none)
        {
            levelProperty.hasData = false;
        }
        else if (levelProperty.door == door.curDoor)
        {
            levelProperty.hasData = false;
            door.HeroOut(CurrentHero);
        }
    }

    public void LevelEntered()
    {
        hero = Scenes.FindFirst<Hero>();
        hero?.HeroSizeCtl = Scenes.FindFirst<HeroSizeControl>();
        iHero = (IHero?)hero ?? Scenes.FindFirst<UIHero>();
        Guard.Raise(On_LevelChanged, 0, static (listener, _) => listener());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        UpdateBgm();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.OnChangeBgmHandle += OnChangeBgmHandle;
        ArboManager.On_LevelLoadingHandle += OnLevelLoadingHandle;
        ArboManager.On_LevelLoadedHandle += OnLevelLoadedHandle;
        ArboManager.On_LevelExitHandle += OnLevelExitHandle;
        Arbo.On_GotoLevelHandle += OnGotoLevelHandle;
        GUIControl.On_SceneChangeHandle += OnSceneChangeHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.OnChangeBgmHandle -= OnChangeBgmHandle;
        ArboManager.On_LevelLoadingHandle -= OnLevelLoadingHandle;
        ArboManager.On_LevelLoadedHandle -= OnLevelLoadedHandle;
        ArboManager.On_LevelExitHandle -= OnLevelExitHandle;
        Arbo.On_GotoLevelHandle -= OnGotoLevelHandle;
        GUIControl.On_SceneChangeHandle -= OnSceneChangeHandle;
    }

    private static ScreenName PageOf(string level) => level switch
    {
        Config.MENU_LEVEL => ScreenName.GameMenu,
        _ when level.StartsWith("Story", StringComparison.Ordinal) => ScreenName.Story,
        _ => ScreenName.Game,
    };

    private void OnGotoLevelHandle(LevelProperty request)
    {
        if (string.IsNullOrEmpty(request.level))
            return;

        // Leaving the old level drops the pending arrival, so the new one is stored afterwards.
        ArboManager.Current.GotoLevelAsync(request.level);
        levelProperty = request with { hasData = true };
    }

    private void OnLevelLoadingHandle(string level)
    {
        LastLevel = CurrentLevel;
        GUIControl.ChangeSceneUI(ScreenName.Loading);
    }

    private void OnLevelExitHandle()
    {
        Arbo.CloseBag();
        Arbo.SetNavMeshCollider(true);
        AudioSystem.StopAllAudios();
        ObjectControl.instance.OrNull()?.Clean();
        sorter.Release();
        levelProperty.hasData = false;
    }

    // Whatever fails on the way is logged, and the level still fades in: the screen is black until it does.
    private void OnLevelLoadedHandle(string level)
    {
        try
        {
            CurrentLevel = level;
            var page = PageOf(level);
            if (page == ScreenName.Game && level != Config.ACHIEVEMENT_LEVEL)
                UserData.CurrentLevel = level;

            Guard.Run(this, page, static (_, shown) => GUIControl.ChangeSceneUI(shown));
            LevelEntered();
        }
        finally
        {
            bool wakesUp = LastLevel == Config.Story3 && level == Config.DLC_LEVEL;
            ArboManager.Current.DarkToLight(wakesUp ? WakeUpFadeInTime : FadeInTime);
        }
    }
}
