namespace Tarnhollow.World;

/// <summary>
/// An actor that walks, by path, by stick or in a straight line, and plays one action clip at a time.
/// </summary>
public class Role : Actor, IHero
{
    public CircleCollider? circleCollider;
    public TouchMoveFSM touchFSM = null!;
    public ControllerMoveFSM controllerFSM = null!;
    public SimpleMoveFSM simpleMoveFSM = null!;

    /// <summary>Keeps steered and straight moves within the design screen.</summary>
    public bool autoLimitScreen = true;

    /// <summary>The speeds that the strides of the walk and the run were drawn for, at full size.</summary>
    public float walkStride = 4;

    public float runStride = 10;

    private static readonly Vector2 ScreenLimit = new(9.6f, 5.4f);

    private bool isValid = true;
    private bool isControlEnable = true;

    public delegate void PlayerWalk();

    /// <summary>Raised on every walking step of any role.</summary>
    public static event PlayerWalk? On_PlayerWalking;

    public ActionClip? CurrentActionClip { get; set; }

    public float HAxis { get; private set; }

    public float VAxis { get; private set; }

    public int HDirection => Math.Sign(HAxis);

    public int VDirection => Math.Sign(VAxis);

    public bool IsWalking => HasState(ActorState.walking) || HasState(ActorState.run);

    public bool IsControllerWalking => HDirection != 0 || VDirection != 0;

    public Vector2 CurrentPos => Owner.Position;

    /// <summary>What moves it; a role without a body stays where it stands.</summary>
    public Body? Rigid2d => field ??= ArboTool.FindOwn<Body>(this);

    public virtual bool ControlEnable => CheckCanFeedback() && CheckCanDo() && isValid && isControlEnable;

    /// <summary>Whether no clip that must not be interrupted is playing.</summary>
    public bool CheckCanDo() => CurrentActionClip?.cancelEnable ?? true;

    /// <summary>Whether the role is neither at its bag nor reacting to something.</summary>
    public bool CheckCanFeedback() => !HasState(ActorState.bagOpen) && !HasState(ActorState.bagClose)
        && !HasState(ActorState.happy) && !HasState(ActorState.doInvaild);

    /// <summary>Starts a clip, unless the current one cannot be cancelled: then the new one never starts.</summary>
    public void PlayAction(ActionClip clip)
    {
        if (!CheckCanDo())
            return;

        // The player is not heard during the clip, so the release of the stick, for one, would be missed.
        if (!clip.cancelEnable)
            StopWalking();

        CleanAction();
        CurrentActionClip = clip;
        clip.PlayClip(this);
    }

    public void CleanAction()
    {
        CurrentActionClip?.CleanAction();
        CurrentActionClip = null;
    }

    public void FinishAction() => CleanAction();

    /// <param name="cleanAction">The player asked for the walk, so it replaces the current clip if it may.</param>
    public void WalkToPosition(
        Vector2 target, bool cleanAction = false, Action? finish = null, WalkExtraProperty? property = null)
    {
        if (cleanAction)
        {
            if (!CheckCanDo())
                return;
            CleanAction();
        }

        CleanRoleState();
        if (property is { useSimpleMove: true })
        {
            ChangeFSMState(simpleMoveFSM);
            simpleMoveFSM.WalkToPosition(target, finish, property);
        }
        else
        {
            ChangeFSMState(touchFSM);
            touchFSM.WalkToPosition(target, finish, property);
        }
    }

    public void Move(float hAxis, float vAxis)
    {
        if (CheckCanDo())
            OnMoveDirection(hAxis, vAxis);
    }

    public void OnMoveDirection(float hAxis, float vAxis)
    {
        (HAxis, VAxis) = (hAxis, vAxis);
        if (IsControllerWalking)
            CleanRoleState();
        ChangeFSMState(IsControllerWalking ? controllerFSM : null);
    }

    public void StopWalking()
    {
        StopVelocity();
        ChangeFSMState(null);
        CleanWalkingState();
    }

    public void StopVelocity() => Rigid2d?.Velocity = Vector2.Zero;

    public void Walking()
    {
        RemoveState(ActorState.run, refreshNow: false);
        AddState(ActorState.walking);
    }

    public void Running()
    {
        RemoveState(ActorState.walking, refreshNow: false);
        AddState(ActorState.run);
    }

    public void CleanWalkingState()
    {
        Figure?.Speed = 1;
        RemoveState(ActorState.run);
        RemoveState(ActorState.walking);
    }

    public void CleanRoleState()
    {
        RemoveState(ActorState.bagOpen);
        RemoveState(ActorState.bagClose);
        RemoveState(ActorState.happy);
        RemoveState(ActorState.doInvaild);
    }

    public void MoveBy(float dx, float dy)
    {
        if (Rigid2d is not { } body)
            return;

        var target = body.Position + new Vector2(dx, dy);
        body.MoveTo(autoLimitScreen ? Vector2.Clamp(target, -ScreenLimit, ScreenLimit) : target);
    }

    public void SetPosition(Vector2 position)
    {
        Owner.Position = position;
        UpdateRoleSize();
    }

    public void SetLocalPosition(Vector2 position)
    {
        Owner.LocalPosition = position;
        UpdateRoleSize();
    }

    /// <summary>
    /// One walking step. The animation is paced to <paramref name="speed"/>, so that feet do not slide.
    /// </summary>
    public void UpdateByWalking(float speed)
    {
        UpdateRoleSize();
        float stride = (HasState(ActorState.run) ? runStride : walkStride) * RoleSize;
        Figure?.Speed = Math.Clamp(speed / stride, 0.6f, 1.5f);
        OnWalkingHandle();
        On_PlayerWalking?.Invoke();
    }

    /// <summary>Shows or hides the role. Hidden, it hears nothing and is not sorted.</summary>
    public void SetValid(bool valid)
    {
        isValid = valid;
        if (!valid)
        {
            StopWalking();
            UpdateAnimationImmediately();
        }

        Owner.SetActive(valid);
    }

    public void SetControlEnable(bool enable) => isControlEnable = enable;

    protected virtual void OnWalkingHandle() { }

    protected virtual void UpdateRoleSize() { }
}
