/*
 * Serves as a static switchboard between components. Most calls just raise the matching event, so
 * they do nothing while no one listens. A few keep shared state as well, such as the bag, the run
 * button and the walk area's obstacles; these store the new value before raising an event without
 * arguments, and listeners read it back from the property. Init links pad changes to the device
 * event, and other calls go straight to the class that does the work.
 */
namespace Tarnhollow.Core;

/// <summary>
/// Lets components reach each other without references: a call here raises an event for whoever is responsible.
/// </summary>
public static partial class Arbo
{
    /// <summary>
    /// Init runs whenever an ObjectControl awakes. Without this flag, each further run would
    /// subscribe to the pad events again and multiply the notices.
    /// </summary>
    private static bool isInit;

    public delegate void PlayActionHandle(ActionClip clip);
    public delegate void GotoLevelHandle(LevelProperty property);
    public delegate void MoveToHandle(Vector2 position);
    public delegate void MoveAxisHandle(float hAxis, float vAxis);
    public delegate void StopWaking();
    public delegate void BagHandle();
    public delegate void CollectPropHandle(CollectPropParam param);
    public delegate void DoInvaildHandle();
    public delegate void SortChangedHandle();
    public delegate void SetNavMeshHandle();
    public delegate void ChangeBgmHandle(AudioId audioId, bool loop);
    public delegate void ChangeUIHandle(bool show, bool useEffect);
    public delegate void SimpleHandle();

    /// <summary>
    /// These events are static, so they keep their subscribers alive. A listener that goes away has
    /// to unsubscribe, or it will still be called.
    /// </summary>
    public static event PlayActionHandle? On_PlayActionHandle;
    public static event GotoLevelHandle? On_GotoLevelHandle;
    public static event MoveToHandle? On_MoveToHandle;
    public static event MoveAxisHandle? On_MoveAxisHandle;
    public static event StopWaking? On_StopWakingHandle;
    /// <summary>
    /// Carries no state: a listener reads ShowBagType to learn whether the bag opened or closed,
    /// and in which form.
    /// </summary>
    public static event BagHandle? On_BagStateHandle;
    public static event CollectPropHandle? On_CollectPropHandle;
    public static event DoInvaildHandle? On_DoInvaildHandle;
    public static event SortChangedHandle? On_SortChangedHandle;
    public static event SimpleHandle? On_ShowIntroUIHandle;
    public static event SetNavMeshHandle? On_SetNavMeshHandle;
    public static event SimpleHandle? On_HeroHappyHandle;
    public static event SimpleHandle? On_SpeedUpChangeHandle;
    public static event ChangeBgmHandle? OnChangeBgmHandle;
    public static event SimpleHandle? On_DeviceChangedHandle;
    public static event SimpleHandle? On_UpdateTipHandle;
    public static event ChangeUIHandle? On_ShowTopRightHandle;
    public static event ChangeUIHandle? On_ShowBottomRightHandle;
    public static event ChangeUIHandle? On_ShowTopLeftHandle;

    /// <summary>
    /// Written only by ShowBag, where opening is checked against BagEnable.
    /// </summary>
    public static BagType ShowBagType { get; private set; }
    public static bool IsBagShow => ShowBagType != BagType.none;
    /// <summary>
    /// Changes without an event, so whoever depends on it has to read it when needed.
    /// </summary>
    public static bool IsDragItem { get; private set; }

    /// <summary>Whether the walk area's obstacles are to be walked through.</summary>
    public static bool IsNavMeshCollTrigger { get; private set; } = true;

    /// <summary>Whether the run button is held.</summary>
    public static bool IsSpeedUp { get; private set; }

    /// <summary>Whether a scripted sequence has taken over the game buttons.</summary>
    public static bool IsInStory { get; private set; }

    public static bool IsRightMouseTouch => UiCamera.CurrentPointerId == Pointer.RightMouse;
    public static bool IsMiddleMouseTouch => UiCamera.CurrentPointerId == Pointer.MiddleMouse;
    public static bool IsRightAndMiddleMouseTouch => IsRightMouseTouch || IsMiddleMouseTouch;

    public static void Init()
    {
        if (isInit)
            return;

        isInit = true;
        Pads.ActiveChanged += OnPadChanged;
        Pads.Attached += OnPadChanged;
        Pads.Detached += OnPadChanged;

        // Drops the pad, so that a switch, an attachment and a removal all reach listeners as the
        // same plain notice.
        static void OnPadChanged(Pad pad) => DeviceChangedHandle();
    }

    public static void DeviceChangedHandle() => On_DeviceChangedHandle?.Invoke();

    public static void PlayAction(ActionClip clip) => On_PlayActionHandle?.Invoke(clip);

    /// <summary>
    /// Only announces the wish to change level. GotoMainScene instead calls ArboManager directly,
    /// which drops the request if a load is under way.
    /// </summary>
    public static void GotoLevel(LevelProperty property) => On_GotoLevelHandle?.Invoke(property);

    /// <summary>Loads the title menu.</summary>
    public static void GotoMainScene() => ArboManager.Current.GotoLevelAsync(ArboManager.MenuLevel);

    /// <summary>
    /// Takes a point in the world. MoveToScreenPos converts a screen point and then comes through
    /// here.
    /// </summary>
    public static void MoveTo(Vector2 position) => On_MoveToHandle?.Invoke(position);

    /// <summary>
    /// ObjectControl passes on the moves it receives through this call.
    /// </summary>
    public static void MoveAxis(float hAxis, float vAxis) => On_MoveAxisHandle?.Invoke(hAxis, vAxis);

    public static void StopWalking() => On_StopWakingHandle?.Invoke();

    public static void PlayDoInvaildAction() => On_DoInvaildHandle?.Invoke();

    public static void PlayHappyAction() => On_HeroHappyHandle?.Invoke();

    public static void JustCollectProp(CollectPropParam param) => On_CollectPropHandle?.Invoke(param);

    public static void ReSort() => On_SortChangedHandle?.Invoke();

    public static void ShowIntroUI() => On_ShowIntroUIHandle?.Invoke();

    public static void CheckShowChapterTitle(int chapter) => ChapterTitleWindow.Show(chapter);

    public static void ChangeBgm(AudioId audioId, bool loop) => OnChangeBgmHandle?.Invoke(audioId, loop);

    public static void UpdateTipState() => On_UpdateTipHandle?.Invoke();

    public static void ShowTopRight(bool show, bool useEffect = true) => On_ShowTopRightHandle?.Invoke(show, useEffect);

    public static void ShowBottomRight(bool show, bool useEffect = true) =>
        On_ShowBottomRightHandle?.Invoke(show, useEffect);

    public static void ShowTopLeft(bool show, bool useEffect = true) => On_ShowTopLeftHandle?.Invoke(show, useEffect);

    public static void ShowCornerButtons(bool show)
    {
        ShowBottomRight(show);
        ShowTopRight(show);
        ShowTopLeft(show);
    }

    public static void ShowBag(BagType type)
    {
        // Closing is never refused, but opening needs BagEnable. A refused call leaves the state
        // as it was and raises nothing.
        if (type != BagType.none && !BagEnable)
            return;

        ShowBagType = type;
        // Raised even if the type did not change, for example when a closed bag is closed again,
        // so listeners must cope with repeats.
        On_BagStateHandle?.Invoke();
    }

    public static void CloseBag() => ShowBag(BagType.none);

    /// <summary>
    /// Any open bag is closed, whichever type is asked for: with touchBag open, a call with
    /// controllerBag ends at none and does not switch.
    /// </summary>
    public static void ShowOrCloseBag(BagType type) => ShowBag(IsBagShow ? BagType.none : type);

    public static void SpeedUp(bool speedUp)
    {
        // Unlike the bag, a repeated value is filtered out here, so listeners hear only real
        // changes.
        if (speedUp == IsSpeedUp)
            return;

        IsSpeedUp = speedUp;
        On_SpeedUpChangeHandle?.Invoke();
    }

    public static void SetNavMeshCollider(bool isTrigger)
    {
        IsNavMeshCollTrigger = isTrigger;
        // Raised after the value is stored, and also when it is the same as before.
        On_SetNavMeshHandle?.Invoke();
    }

    public static void SetItemDraging() => IsDragItem = true;

    public static void SetItemDragEnd() => IsDragItem = false;

    public static void EnterStoryMode()
    {
        // While this is set, ObjectControl.DoGameButton ignores the bag and pause buttons.
        IsInStory = true;
        Log.Info("进入剧情模式！");
    }

    public static void ExitStoryMode()
    {
        IsInStory = false;
        Log.Info("退出剧情模式！");
    }

    public static void CheckAndHoverTarget(SceneObject target)
    {
        if (!App.IsMobile)
            ArboTool.HoverObject(target);
    }

    /// <summary>
    /// Does nothing while there is no current walk area.
    /// </summary>
    public static void ForceUpdateNavMesh() => WalkArea.Current?.Regenerate();

    /// <summary>Walks the hero to a point on the screen, or to the nearest anchor of a touch-fix shape there.</summary>
    public static void MoveToScreenPos(Vector2 screenPos)
    {
        var world = ArboTool.GetWorldPos(screenPos);
        // The world point serves twice: to choose the nearest anchor, and as the target itself
        // when no shape is hit or the shape has no TouchPointFix.
        MoveTo(GetObjectByScreenPos(screenPos)?.Get<TouchPointFix>()?.GetNearestPos(world) ?? world);
    }

    /// <summary>Reads again all that depends on the save store, after it was opened or replaced.</summary>
    public static void ReloadSaveData()
    {
        // Passed as the default for both volumes. ObjectControl.LoginSuccess calls this method
        // once the save is open.
        const float DefaultVolume = 0.6f;
        AchievementManager.GetInstance().Init();
        UserData.SynchronizeUserData(true);
        ArboTool.musicVolume = DataManager.GetData("Music", DefaultVolume);
        UITools.soundVolume = DataManager.GetData("Sound", DefaultVolume);
    }
}
