namespace Tarnhollow.World;

/// <summary>
/// Takes the role to a scripted point, each axis at its own speed. Walls do not stop it: this is how a script leads the
/// hero off the floor, through a doorway or up a step.
/// </summary>
public sealed class SimpleMoveFSM : BaseFSMState
{
    public float walkHSpeed = 4;
    public float walkVSpeed = 2;

    private const float Negligible = 0.0001f;

    private Action? walkFinishHandle;
    private Vector2 toPos;
    private Vector2 walkSpeed;
    private Vector2? lastPos;
    private bool isSearching;
    private bool useLocalPosition;

    public Vector2 CurrentRolePosition => CurrentRole is { } role ? PositionOf(role) : Vector2.Zero;

    public void WalkToPosition(Vector2 target, Action? finish, WalkExtraProperty property)
    {
        // Nobody to move: the move is over at once, or its clip would hold the player's controls for good.
        if (!TryGetRole(out var role))
        {
            finish?.Invoke();
            return;
        }

        (toPos, walkFinishHandle, lastPos, isSearching) = (target, finish, null, true);
        walkSpeed = property.overrideSpeed ? property.overrideWalkSpeed : new(walkHSpeed, walkVSpeed);
        useLocalPosition = property.useLocalPosition;

        var ahead = target.X > PositionOf(role).X ? ArboDirection.right : ArboDirection.left;
        role.ChangeFace(property.forceFace == ArboDirection.none ? ahead : property.forceFace);
    }

    public void StopSearching()
    {
        if (!isSearching)
            return;

        isSearching = false;
        CurrentRole?.StopWalking();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        Arbo.SetNavMeshCollider(false);
        CurrentRole?.Rigid2d?.isKinematic = true;
        CurrentRole?.Walking();
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (!isSearching || CurrentRole is not { } role)
            return;

        // A step that got nowhere ends the move as well: the edge of the screen is in the way.
        var position = PositionOf(role);
        if (Vector2.Distance(position, toPos) < Negligible || position == lastPos)
        {
            var finish = walkFinishHandle;
            walkFinishHandle = null;
            StopSearching();
            finish?.Invoke();
            return;
        }

        lastPos = position;
        var longest = walkSpeed * Clock.Delta;
        var step = Vector2.Clamp(toPos - position, -longest, longest);
        role.MoveBy(step.X, step.Y);
        role.UpdateByWalking(step.Length() / Clock.Delta);
    }

    protected override void OnExit()
    {
        base.OnExit();
        isSearching = false;
        CurrentRole?.Rigid2d?.isKinematic = false;
        CurrentRole?.StopWalking();
    }

    private Vector2 PositionOf(Role role) => useLocalPosition ? role.Owner.LocalPosition : role.CurrentPos;
}
