namespace Tarnhollow.World;

/// <summary>
/// The opening level: the camera follows the hero over the pass, and the dragon flies by before the title.
/// </summary>
public sealed class Level0 : BaseLayerManager
{
    public Hero hero = null!;

    /// <summary>What the camera may show.</summary>
    public Collider limitColl = null!;

    public float moveRatio = 1;
    public SceneObject dragonArea = null!;

    /// <summary>Sets the stage for the dragon, and clears it in reverse.</summary>
    public TweenPlayer dragonTween = null!;

    /// <summary>Starts the flight, whose end must call <see cref="DragonOutFinish"/>.</summary>
    public TriggerObject dragonTrigger = null!;

    /// <summary>What the hero does meanwhile.</summary>
    public PlayActionsTrigger playActionTrigger = null!;

    public SceneObject standAnchor = null!;

    /// <summary>Where the camera is when the layers stand as they were painted.</summary>
    public Vector2 mapLeftBottom;

    private const float TitleDelay = 4;

    private bool isDragonTweenForward;

    public static CameraFollow? CamFollow => ObjectControl.Follower;

    // After the camera.
    protected override int RunOrder => 1;

    public void SetHeroEnable(bool enable)
    {
        if (!enable)
            hero.StopWalking();
        hero.SetControlEnable(enable);
    }

    public void EnterDragonArea() => EnterToDragonArea(useTween: true);

    public void DragonOutFinish()
    {
        isDragonTweenForward = false;
        dragonTween.PlayReverse();
    }

    public void SetToGameMenu()
    {
        EnterToDragonArea(useTween: false);
        DragonOut();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        dragonTween.Finished.Add(OnDragonTweenFinish);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ObjectControl.CameraFollow(hero.Owner, limitColl);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ObjectControl.StopCameraFollow();
    }

    // The camera is drawn between its physics steps. Layers that only moved by the frame would shiver against it.
    protected override void OnPhysicsStep() => UpdateLayers();

    protected override void OnFrame() => UpdateLayers();

    private void UpdateLayers()
    {
        if (CamFollow is { } follower)
            MoveRootTo(-(follower.Owner.Position.X - mapLeftBottom.X) * moveRatio);
    }

    private void EnterToDragonArea(bool useTween)
    {
        isDragonTweenForward = true;
        dragonArea.SetActive(false);
        SetHeroEnable(false);
        if (useTween)
        {
            dragonTween.PlayForward();
            playActionTrigger.TurnOn();
        }
        else
        {
            dragonTween.SetToEnd();
            hero.SetPosition(standAnchor.Position);
        }
    }

    private void OnDragonTweenFinish()
    {
        if (isDragonTweenForward)
            DragonOut();
        else
            SetHeroEnable(true);
    }

    private void DragonOut()
    {
        CallLater(nameof(ShowTitle), TitleDelay);
        dragonTrigger.TurnOn();
    }

    private void ShowTitle() => Arbo.CheckShowChapterTitle(0);
}
