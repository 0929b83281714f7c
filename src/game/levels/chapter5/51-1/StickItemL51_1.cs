/*
 * Slides a stick between fromPos and toPos and tracks it with two flags. IsPulled says which end
 * it is heading for or lies at, IsMoving whether the tween still runs: a pull in progress has
 * both, a stick that is out only the first, one sliding home only the second. The tween's end
 * calls MoveFinish, which reports a completed pull to the host.
 */
namespace Tarnhollow.Levels;

/// <summary>A stick that slides out of its place, unless a latch holds it.</summary>
public sealed class StickItemL51_1 : BaseObject
{
    private const float PullSeconds = 1;
    private const float ReturnSeconds = 0.3f;

    public TweenPosition tweenPosition = null!;
    public Vector2 fromPos;
    public Vector2 toPos;
    public RotateItemL51_1? bindRotate;

    /// <summary>The state of the latch in which the stick is free.</summary>
    public int bindRotateIndex;

    public StickColliderL51_1 checkCollider = null!;

    /// <summary>Only a stick that crosses another needs one.</summary>
    public StickColliderL51_1? maskCollider;

    public bool IsPulled { get; private set; }

    public bool IsMoving { get; private set; }

    public void StartPull()
    {
        if (IsPulled || (bindRotate is not null && bindRotate.CurrentIndex != bindRotateIndex))
            return;

        IsPulled = true;
        ChangePosition(toPos, useTween: true, PullSeconds);
    }

    public void ChangePosition(Vector2 target, bool useTween, float duration)
    {
        IsMoving = useTween;
        if (!useTween)
        {
            tweenPosition.Stop();
            tweenPosition.Value = target;
            return;
        }

        tweenPosition.Duration = duration;
        // Starting from the present place lets a stick that was hit halfway slide back from there,
        // over the whole 0.3 seconds.
        tweenPosition.From = tweenPosition.Value;
        tweenPosition.To = target;
        tweenPosition.Replay();
    }

    public void Replay()
    {
        // The latch goes back even when this stick was not pulled, since it can have been turned
        // on its own.
        bindRotate?.Replay();
        if (!IsPulled)
            return;

        IsPulled = false;
        ChangePosition(fromPos, useTween: true, ReturnSeconds);
    }

    public bool IsHitCollider()
    {
        var touching = checkCollider.EnterObjects;
        for (int i = 0; i < touching.Count; i++)
        {
            if (touching[i].Get<StickColliderL51_1>() is { } other && !MayCross(other))
                return true;
        }

        return false;
    }

    public void MoveFinish()
    {
        IsMoving = false;
        if (IsPulled)
            Owner.SendUp(nameof(Level51_1.CheckUnlock));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        checkCollider.owner = this;
        maskCollider?.owner = this;
        maskCollider?.isMaskColl = true;
        tweenPosition.Finished.Clear();
        tweenPosition.Finished.Add(MoveFinish);
    }

    /// <summary>
    /// It is enough that either body lies in the mask of the other's stick. An obstacle has no
    /// owner and so no mask, which leaves only this stick's own.
    /// </summary>
    private bool MayCross(StickColliderL51_1 other) =>
        checkCollider.IsInOwnerMaskColl(other.Owner) || other.IsInOwnerMaskColl(checkCollider.Owner);
}
