/*
 * Carries a toy through its catch and fall. BeCatch hangs it on the claw; then one of the two
 * StartFall methods stores the callback and starts the tween, whose end calls FallFinish.
 */
namespace Tarnhollow.Levels;

/// <summary>A toy in the claw machine, which falls either back to its place or down the hole.</summary>
public sealed class ToyItemLevel10_2 : SpriteToyChild
{
    /// <summary>The scene has its end call <see cref="FallFinish"/>.</summary>
    public TweenPosition tweenPos = null!;

    public bool isRightToy;

    private Vector2 cachePos;
    private SceneObject? cacheParent;
    private Action? finishHandle;
    private bool isRight;

    public void BeCatch(ToyRoleLevel10_2 claw) => Owner.SetParent(claw.boneFollower);

    public void ResetParent() => Owner.SetParent(cacheParent);

    public void StartFallIfRight(Vector2 target, Action finish)
    {
        isRight = true;
        // Only the target's height counts: from (3, 5) with target (1, -2) it falls to (3, -2).
        Fall(Owner.Position with { Y = target.Y }, finish);
    }

    public void StartFallIfWrong(Action finish)
    {
        isRight = false;
        // Comes before the angle, which is relative to the parent.
        ResetParent();
        Owner.LocalAngle = 0;
        Fall(cachePos, finish);
    }

    public void FallFinish()
    {
        // A wrong toy is put back before the callback hears of the end.
        if (!isRight)
            CatchFail();
        finishHandle?.Invoke();
    }

    public void CatchFail()
    {
        ResetParent();
        Owner.Position = cachePos;
        Owner.LocalScale = Vector2.One;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Taken in world space before any catch, as the place to return to.
        cachePos = Owner.Position;
        cacheParent = Owner.Parent;
        tweenPos.InWorldSpace = true;
    }

    private void Fall(Vector2 to, Action finish)
    {
        finishHandle = finish;
        tweenPos.From = Owner.Position;
        tweenPos.To = to;
        tweenPos.Replay();
    }
}
