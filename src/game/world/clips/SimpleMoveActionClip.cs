/*
 * Walks the current role to an anchor and finishes when the walk calls back. The target is worked
 * out once, when the clip starts, so an anchor that moves later is not followed.
 */
namespace Tarnhollow.World;

/// <summary>Walks the hero straight to an anchor, on the floor or off it.</summary>
public sealed class SimpleMoveActionClip : ActionClip
{
    public SceneObject anchor = null!;
    public ArboDirection forceFace;
    public ArboDirection finishFace;
    public bool useLocalPosition;
    public bool overrideSpeed;
    public Vector2 overrideWalkSpeed;
    public bool fixArrivePos;

    private Vector2 cachePos;

    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        // For a local walk the anchor is turned into the space of the role's parent; a role
        // without a parent keeps the anchor's position as it is.
        cachePos = useLocalPosition && CurrentRole.Owner.Parent is { } parent
            ? parent.ToLocal(anchor.Position)
            : anchor.Position;
        CurrentRole.WalkToPosition(cachePos, false, FinishAction, new()
        {
            forceFace = forceFace,
            useSimpleMove = true,
            useLocalPosition = useLocalPosition,
            overrideSpeed = overrideSpeed,
            overrideWalkSpeed = overrideWalkSpeed,
        });
    }

    protected override void OnFinishActionHandle()
    {
        base.OnFinishActionHandle();
        // cachePos must be written back in the space it was computed in, hence the two setters.
        if (fixArrivePos && useLocalPosition)
            CurrentRole.SetLocalPosition(cachePos);
        else if (fixArrivePos)
            CurrentRole.SetPosition(cachePos);
        CurrentRole.ChangeFace(finishFace);
    }
}
