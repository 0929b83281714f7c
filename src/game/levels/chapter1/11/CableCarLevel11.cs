namespace Tarnhollow.Levels;

/// <summary>The cable car that carries the hero out of the first chapter, under the captions.</summary>
public sealed class CableCarLevel11 : BaseFocusObject
{
    /// <summary>The part of the car that is drawn over its passenger.</summary>
    public Renderer carTopRender = null!;

    /// <summary>What carries the hero.</summary>
    public SceneObject carBone = null!;

    /// <summary>What the camera follows.</summary>
    public SceneObject moveAnchor = null!;

    public Hero hero = null!;
    public Collider limitColl = null!;
    public SortingLayer topLayer;
    public ActionClipList outAction = null!;
    public float waitSceShowTitle = 4;

    private SceneObject? cacheParent;

    public void CarMoveIn() => carTopRender.SortingLayer = topLayer;

    public void HeroIn()
    {
        GUIControl.CloseAllWindow();
        Arbo.EnterStoryMode();
        EnterFocus();
        hero.Owner.SetParent(carBone);
        Arbo.ChangeBgm(AudioId.LancheMusic, true);
        AchievementManager.GetInstance().UnlockAchievement(AchievementId.FinishChapter1);
        StartRoutine(ShowCaptions());
    }

    public void CarMoveFinish()
    {
        hero.Owner.SetParent(cacheParent);
        ExitFocus();
        outAction.Play();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ObjectControl.CameraFollow(moveAnchor, limitColl);
        cacheParent = hero.Owner.Parent;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ObjectControl.StopCameraFollow();
        GameTextTitleWindow.Close();
        Arbo.ExitStoryMode();
    }

    private IEnumerator<Wait> ShowCaptions()
    {
        yield return Wait.RealSeconds(waitSceShowTitle);
        GameTextTitleWindow.Show();
    }
}
