namespace Tarnhollow.World;

/// <summary>Walks the hero to whichever of two anchors is nearer across the screen.</summary>
public sealed class WalkActionClip : ActionClip
{
    public SceneObject anchorLeft = null!;

    /// <summary>May be left out where there is only one place to go.</summary>
    public SceneObject? anchorRight;

    public ArboDirection forceFace;
    public ArboDirection finishFace;

    /// <summary>Something to face on arriving, whichever side it is on.</summary>
    public SceneObject? finishToward;

    // An agent stops a little short of its goal. Further off than this, the goal was out of reach.
    private const float LongestSnap = 0.35f;

    private Vector2 cachePos;

    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        var (left, right) = (anchorLeft.Position, (anchorRight ?? anchorLeft).Position);
        float x = CurrentRole.CurrentPos.X;
        cachePos = Math.Abs(x - left.X) < Math.Abs(x - right.X) ? left : right;
        CurrentRole.WalkToPosition(cachePos, false, FinishAction, new() { forceFace = forceFace });
    }

    protected override void OnFinishActionHandle()
    {
        base.OnFinishActionHandle();
        if (Vector2.Distance(CurrentRole.CurrentPos, cachePos) <= LongestSnap)
            CurrentRole.SetPosition(cachePos);
        if (finishToward is not null)
            CurrentRole.ChangeFaceBy(finishToward.Position);
        CurrentRole.ChangeFace(finishFace);
    }
}
