/*
 * Turns one knob of the safe and works its bolt. A click is sent to the host, which answers with
 * NextIndex; ChangeIndex stores the new step at once and starts the tween, whose end reaches
 * RotationFinish. That clears the busy flags and calls the stored callback, from which the host
 * calls CheckUnlock, so the bolt opens only after the turn has ended.
 */
namespace Tarnhollow.Levels;

/// <summary>A knob of the safe, which turns clockwise step by step and draws its bolt at the answer.</summary>
public sealed class ItemLevel1_2 : PuzzlePiece, IChecked
{
    public Skeleton lockAnim = null!;
    public string normal_openAnim = "opened";
    public string normal_closeAnim = "still";
    public string openAnim = "open";
    public string closeAnim = "close";

    /// <summary>Steps in a full turn.</summary>
    public int totalIndex = 24;

    public int answerIndex;

    /// <summary>The scene has its end call <see cref="RotationFinish"/>.</summary>
    public TweenRotation tweenRot = null!;

    /// <summary>Shown while the knob stands at its answer.</summary>
    public SceneObject redObj = null!;

    /// <summary>
    /// Where the bolt was last sent, so that MoveLock does not replay an animation for a state it
    /// already has.
    /// </summary>
    private bool isUnlocked;
    private Action<ItemLevel1_2>? rotateFinishHandle;

    public int CurrentIndex { get; private set; }
    public int InitIndex { get; private set; }
    public bool IsDoing { get; private set; }
    public bool IsReseting { get; private set; }
    public bool IsRight => CurrentIndex == answerIndex;

    public IEnumerable<SettingFault> FindFaults() =>
    [
        .. lockAnim.Lacks(nameof(normal_openAnim), normal_openAnim),
        .. lockAnim.Lacks(nameof(normal_closeAnim), normal_closeAnim),
        .. lockAnim.Lacks(nameof(openAnim), openAnim),
        .. lockAnim.Lacks(nameof(closeAnim), closeAnim),
    ];

    public void Init(int index)
    {
        InitIndex = index;
        redObj.SetActive(false);
        ChangeIndex(index, useTween: false);
    }

    public void NextIndex(Action<ItemLevel1_2> finish)
    {
        redObj.SetActive(false);
        // Wraps at a full turn: with 24 steps, 23 is followed by 0.
        ChangeIndex((CurrentIndex + 1) % totalIndex, useTween: true, finish);
    }

    public void ChangeIndex(int index, bool useTween, Action<ItemLevel1_2>? finish = null)
    {
        CurrentIndex = index;
        rotateFinishHandle = finish;
        // Negative for clockwise: with 24 steps, step 6 gives 15 * -6 = -90 degrees.
        float angle = 360f / totalIndex * -index;
        if (!useTween)
        {
            tweenRot.Value = angle;
            RotationFinish();
            return;
        }

        tweenRot.From = tweenRot.Value;
        // With 24 steps, step 23 lies at -345 and step 0 at 0, so a tween to the plain angle would
        // spin back almost the whole way.
        tweenRot.To = ArboTool.GetNearestRotation(tweenRot.Value, angle);
        tweenRot.Replay();
        IsDoing = true;
    }

    public void RotationFinish()
    {
        IsDoing = false;
        IsReseting = false;
        rotateFinishHandle?.Invoke(this);
    }

    public void ResetState()
    {
        IsReseting = true;
        // Without a callback the return is silent: the host does not judge it as a move.
        // RotationFinish clears IsReseting.
        ChangeIndex(InitIndex, useTween: true);
        Lock();
    }

    public void CheckUnlock()
    {
        if (IsRight)
            Unlock();
        else
            Lock();
    }

    protected override void OnClickItem()
    {
        // Sent from the parent, or this very method would receive it.
        if (!IsDoing)
            Owner.Parent!.SendUp("OnClickItem", this);
    }

    private void Lock() => MoveLock(open: false, closeAnim, normal_closeAnim);

    private void Unlock() => MoveLock(open: true, openAnim, normal_openAnim);

    private void MoveLock(bool open, string move, string rest)
    {
        // Set before the early return, as NextIndex and Init hide it without touching isUnlocked.
        redObj.SetActive(open);
        if (isUnlocked == open)
            return;

        isUnlocked = open;
        lockAnim.Play(move);
        lockAnim.Queue(rest, loop: true);
    }
}
