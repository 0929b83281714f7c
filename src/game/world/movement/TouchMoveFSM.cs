namespace Tarnhollow.World;

/// <summary>Walks a path to a tapped or scripted point. A second tap on the same place makes it a run.</summary>
public sealed class TouchMoveFSM : BaseFSMState
{
    public RoleNavAgent agent = null!;
    public float walkSpeed = 4;
    public float runSpeed = 10;

    /// <summary>Scripted walks longer than this are run.</summary>
    public float runDistance = 3;

    private const float SamePointRadius = 0.8f;

    // The player's walks last at least this long, so that a hero who is led by a slow drag keeps pace behind the finger
    // instead of catching it and stopping many times a second.
    private const float ShortestWalkSeconds = 0.25f;

    private const float SlowestPace = 0.4f;

    private WalkExtraProperty? walkExtraProperty;
    private Action? walkFinishHandle;
    private Vector2? toPos;
    private bool isRun;

    public void WalkToPosition(Vector2 target, Action? finish, WalkExtraProperty? property)
    {
        // Nobody to walk: the walk is over at once, or a scripted one would hold the player's controls for good.
        if (!TryGetRole(out var role))
        {
            finish?.Invoke();
            return;
        }

        bool isSamePoint = toPos is { } earlier && Vector2.Distance(earlier, target) <= SamePointRadius;
        isRun = role.CheckCanDo() ? isSamePoint : Vector2.Distance(agent.position, target) > runDistance;
        (toPos, walkFinishHandle, walkExtraProperty) = (target, finish, property);
        if (!agent.SetDestination(target) && toPos is not null)
            OnInvalid();
    }

    public void SetRun(bool run)
    {
        isRun = run;
        agent.walkSpeed = run ? runSpeed : walkSpeed;
    }

    public void StopSearching()
    {
        if (toPos is null)
            return;

        toPos = null;
        CurrentRole?.StopWalking();
        agent.Stop();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        Arbo.SetNavMeshCollider(true);
        agent.OnNavigationStarted += OnStarted;
        agent.OnDestinationReached += Finish;
        agent.OnDestinationInvalid += OnInvalid;
        agent.OnNavigationPointReached += OnPointReached;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (toPos is not null)
            CurrentRole?.UpdateByWalking(agent.walkSpeed);
    }

    protected override void OnExit()
    {
        base.OnExit();
        agent.OnNavigationStarted -= OnStarted;
        agent.OnDestinationReached -= Finish;
        agent.OnDestinationInvalid -= OnInvalid;
        agent.OnNavigationPointReached -= OnPointReached;
        StopSearching();
    }

    private void OnStarted()
    {
        if (CurrentRole is not { } role)
            return;

        SetRun(isRun);
        if (role.CheckCanDo())
            agent.walkSpeed =
                Math.Min(agent.walkSpeed, Math.Max(agent.remainingDistance / ShortestWalkSeconds, SlowestPace));

        if (isRun && agent.walkSpeed > walkSpeed)
            role.Running();
        else
            role.Walking();
        FaceAhead();
    }

    private void OnPointReached(Vector2 point) => FaceAhead();

    private void FaceAhead()
    {
        if (walkExtraProperty is { forceFace: not ArboDirection.none } property)
            CurrentRole?.ChangeFace(property.forceFace);
        else
            CurrentRole?.ChangeFaceBy(agent.nextPoint);
    }

    private void Finish()
    {
        var finish = walkFinishHandle;
        walkFinishHandle = null;
        CurrentRole?.StopWalking();
        finish?.Invoke();
    }

    // A scripted walk ends here too, or its clip would hold the player's controls for good.
    private void OnInvalid()
    {
        Log.Info("AgentInvalid");
        Finish();
        Arbo.PlayDoInvaildAction();
    }
}
