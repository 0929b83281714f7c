/*
 * Runs one grab of the claw as a chain of callbacks. StartCatch locks the claw and lowers it,
 * DownAnimFinish settles what it holds, and BackToHole slides it along x to the left anchor. The
 * scene then calls MoveHoleXFinish, which brings the depth to the floor's near edge, and
 * MoveHoleFinish, which opens the claw; HoleBackFinish unlocks it. Steering goes through MoveBy: x
 * moves the owner itself, while depth lives in moveAnchor's height and reaches the owner as scale
 * and lift through UpdateSize. The field catchedToy carries the outcome from step to step.
 */
namespace Tarnhollow.Levels;

/// <summary>The claw: steered over the floor, it goes down, grips, rises, and opens over the hole.</summary>
public sealed class ToyRoleLevel10_2 : ToyChild, IChecked
{
    private const float ShortCrossing = 0.1f;
    private const float ShortCrossingDuration = 0.2f;

    public Skeleton skAnim = null!;
    public string upNormalAnim = "idle";
    public string upRightAnim = "lift";
    public string upRightNormalAnim = "carry";
    public string upWrongAnim = "fumble";
    public string upWrongNormalAnim = "dangle";
    public string downAnim = "lower";
    public string shakeHAnim = "swing";
    public string shakeVAnim = "bob";
    public string openRightAnim = "deliver";
    public string openWrongAnim = "shrug";

    /// <summary>The shadow that shows where the claw will land.</summary>
    public SceneObject toyShader = null!;

    /// <summary>The left end of its travel, where the hole lies.</summary>
    public SceneObject leftAnchor = null!;

    public SceneObject rightAnchor = null!;

    /// <summary>The prong that goes behind a toy.</summary>
    public Renderer downRenderer = null!;

    public Renderer meshRenderer = null!;

    /// <summary>Its height is the claw's depth on the floor.</summary>
    public SceneObject moveAnchor = null!;

    /// <summary>The farthest depth.</summary>
    public SceneObject extraTop = null!;

    /// <summary>The point that picks a toy.</summary>
    public SceneObject toyAnchor = null!;

    public SceneObject sortAnchor = null!;
    public ToySorterLevel10_2 toySorter = null!;
    public SceneObject boneFollower = null!;
    public LayerMask toyLayerMask;
    public float minScale = 0.7f;
    public float maxScale = 1;

    /// <summary>How far the claw rises between the floor's far edge and <see cref="extraTop"/>.</summary>
    public float ySpeedRatio = 1;

    /// <summary>The scene has its end call <see cref="MoveHoleXFinish"/>.</summary>
    public TweenPosition moveXTween = null!;

    /// <summary>The scene has its end call <see cref="MoveHoleFinish"/>.</summary>
    public TweenPosition moveYTween = null!;

    /// <summary>Seconds to a unit on the way back.</summary>
    public float distDurationRatio = 0.3f;

    public SceneObject holeDeepAnchor = null!;
    public SceneObject moveAudio = null!;

    internal Action? unlockHandle;

    /// <summary>
    /// Keeps the motor sounding on the way back, when moveAxis is zero.
    /// </summary>
    private bool isBackingHole;
    /// <summary>
    /// Set from the start of the slide in depth until the claw is unlocked; meanwhile OnLateFrame
    /// refreshes the size, as MoveBy is not what moves the anchor.
    /// </summary>
    private bool needSort;
    /// <summary>
    /// The owner's height on waking, to which UpdateSize adds the lift.
    /// </summary>
    private float cacheRoleY;
    /// <summary>
    /// The depth last applied by MoveBy or left by a finished grab, against which the next step is
    /// compared.
    /// </summary>
    private float oldY;
    private ToyItemLevel10_2? catchedToy;
    private Vector2 moveAxis;
    private int catchCount;

    public bool IsBusy { get; private set; }

    public override int SortingOrder
    {
        get => meshRenderer.SortingOrder;
        set
        {
            meshRenderer.SortingOrder = value;
            // Leaves one order free between claw and prong for the held toy: with the claw at 10,
            // the toy gets 9 and the prong 8.
            downRenderer.SortingOrder = value - 2;
        }
    }

    public override Vector2 CurrentPos => sortAnchor.Position;

    private SKAnimCtl Anim => field ??= new(skAnim);

    public IEnumerable<SettingFault> FindFaults() => skAnim.Lacks(nameof(skAnim),
    [
        upNormalAnim, upRightAnim, upRightNormalAnim, upWrongAnim, upWrongNormalAnim, downAnim, shakeHAnim, shakeVAnim,
        openRightAnim, openWrongAnim,
    ]);

    /// <summary>The wobble as the stick is let go.</summary>
    public void StartMove(bool horizontal)
    {
        if (!IsBusy)
            PlayOnce(horizontal ? shakeHAnim : shakeVAnim, PlayNormalAnim);
    }

    /// <summary>Tells whether the depth changed.</summary>
    public bool MoveBy(Vector2 step)
    {
        // A zero step is what silences the motor, so the caller must report the stick at rest too.
        moveAxis = step;
        UpdateMoveAudio();
        float x = Math.Clamp(Owner.LocalPosition.X + step.X, leftAnchor.LocalPosition.X, rightAnchor.LocalPosition.X);
        Owner.LocalPosition = Owner.LocalPosition with { X = x };

        float depth = Math.Clamp(moveAnchor.Position.Y + step.Y, toySorter.BottomPosition.Y, extraTop.Position.Y);
        // Equal when the step has no Y or the clamp holds the depth at an end. The claw may still
        // have moved in x by now.
        if (depth == oldY)
            return false;

        oldY = depth;
        moveAnchor.Position = moveAnchor.Position with { Y = depth };
        UpdateSize();
        return true;
    }

    public void UpdateSize()
    {
        var depth = moveAnchor.Position;
        var top = extraTop.Position;
        Owner.LocalScale = new(ToySorterLevel10_2.GetRealSize(depth, minScale, maxScale, top, toySorter.BottomPosition));
        // Zero up to the floor's far edge, then growing to ySpeedRatio at extraTop. With extraTop
        // at 5, the far edge at 3 and a depth of 4, the fraction is 0.5, so a ratio of 1 lifts the
        // claw by 0.5.
        float lift = ToySorterLevel10_2.GetRealSize(depth, ySpeedRatio, 0, top, toySorter.TopPosition);
        Owner.Position = Owner.Position with { Y = cacheRoleY + lift };
    }

    public void StartCatch()
    {
        if (IsBusy)
            return;

        IsBusy = true;
        // Counts accepted grabs, failed ones included; RightToyFallFinish reads it.
        catchCount++;

        // A stick that is let go during the catch goes unheard, and would leave the motor humming.
        moveAxis = Vector2.Zero;
        UpdateMoveAudio();
        // Puts the toy now under the claw behind it before the descent starts. This is no catch
        // yet: DownAnimFinish picks again at the bottom.
        GetWantCatchToy()?.SortingOrder = SortingOrder - 1;
        ShowAimAnchor(false);
        PlayOnce(downAnim, DownAnimFinish);
        AudioSystem.PlayAudioWith(AudioId.CatchDoll10_2);
    }

    public void CatchToy(ToyItemLevel10_2 toy)
    {
        catchedToy = toy;
        toy.SortingOrder = SortingOrder - 1;
        toy.BeCatch(this);
    }

    /// <summary>The scene calls it part of the way up a lift without the right toy.</summary>
    public void ReleaseToyByWrong()
    {
        // Clearing the field afterwards makes MoveHoleFinish treat the claw as empty and play
        // openWrongAnim.
        catchedToy?.StartFallIfWrong(Resort);
        catchedToy = null;
    }

    public void ReleaseToyByRight()
    {
        if (catchedToy is not { } toy)
            return;

        catchedToy = null;
        // Must come before the toy's order is set, because it renumbers the sorter's children and
        // would overwrite that order.
        Resort();
        toy.SortingOrder = SortingOrder - 1;
        toy.ResetParent();
        toy.StartFallIfRight(holeDeepAnchor.Position, RightToyFallFinish);
    }

    public void MoveHoleXFinish()
    {
        needSort = true;
        var start = moveAnchor.Position;
        var to = start with { Y = toySorter.BottomPosition.Y };
        Travel(moveYTween, start, to, Vector2.Distance(start, to) * distDurationRatio);
    }

    public void MoveHoleFinish()
    {
        // Chosen before the release, which clears catchedToy and would make each opening look like
        // a wrong one.
        string opening = catchedToy is null ? openWrongAnim : openRightAnim;
        ReleaseToyByRight();
        PlayOnce(opening, HoleBackOpenAnimFinish);
    }

    public void HoleBackFinish()
    {
        needSort = false;
        IsBusy = false;
        isBackingHole = false;
        // The slide changed the depth without MoveBy, so the old value would mislead its next
        // comparison.
        oldY = moveAnchor.Position.Y;
        Resort();
        UpdateMoveAudio();
        ShowAimAnchor(true);
    }

    public void Resort() => toySorter.Resort();

    public void ShowAimAnchor(bool show) => toyShader.SetActive(show);

    public void PlayNormalAnim() => Anim.SetAnimation(0, upNormalAnim, loop: true);

    protected override void OnAwake()
    {
        base.OnAwake();
        cacheRoleY = Owner.Position.Y;
        UpdateMoveAudio();
    }

    protected override void OnLateFrame()
    {
        if (needSort)
            UpdateSize();
    }

    private static void Travel(TweenPosition tween, Vector2 start, Vector2 to, float duration)
    {
        tween.From = start;
        tween.To = to;
        tween.Duration = duration;
        tween.Replay();
    }

    private void PlayOnce(string name, Action finish) => Anim.SetAnimation(0, name, loop: false, finish);

    private void UpdateMoveAudio() => moveAudio.SetActive(isBackingHole || moveAxis != Vector2.Zero);

    /// <summary>
    /// The collider that is hit belongs to a child of the toy, hence the step to its parent. Null
    /// when nothing is picked.
    /// </summary>
    private ToyItemLevel10_2? GetWantCatchToy() =>
        ArboTool.GetPickByFinger(ArboTool.WorldToScreenPos(toyAnchor.Position), toyLayerMask, ignoreUI: true)
            ?.Parent?.Get<ToyItemLevel10_2>();

    private void DownAnimFinish()
    {
        if (GetWantCatchToy() is { } toy)
            CatchToy(toy);

        if (catchedToy is { isRightToy: true })
            PlayOnce(upRightAnim, () => BackToHole(upRightNormalAnim));
        else
            PlayOnce(upWrongAnim, () => BackToHole(upWrongNormalAnim));
    }

    private void BackToHole(string animation)
    {
        isBackingHole = true;
        UpdateMoveAudio();
        var start = Owner.LocalPosition;
        var to = start with { X = leftAnchor.LocalPosition.X };
        float duration = Vector2.Distance(start, to) * distDurationRatio;
        // The limit is compared with seconds, not distance. At a ratio of 0.3, a way of 0.2 units
        // gives 0.06 s and is stretched to 0.2 s, while 2 units keep their 0.6 s.
        Travel(moveXTween, start, to, duration <= ShortCrossing ? ShortCrossingDuration : duration);
        Anim.SetAnimation(0, animation, loop: true);
    }

    private void HoleBackOpenAnimFinish()
    {
        PlayNormalAnim();
        HoleBackFinish();
    }

    private void RightToyFallFinish()
    {
        // Holds only if the very first grab brought the right toy.
        if (catchCount == 1)
            AchievementManager.GetInstance().UnlockAchievement(AchievementId.DollQuickGetL10_2);
        unlockHandle?.Invoke();
    }
}
