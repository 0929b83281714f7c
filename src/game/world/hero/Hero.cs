/*
 * Turns the player's requests, which arrive as Arbo events between activation and deactivation,
 * into Role's walks, clips and state bits. Walk and stick requests are dropped while a bag or
 * reaction state is set. A clip that cannot be cancelled also blocks walks, stops and reactions,
 * but not the bag states. Size follows position: placing the hero, changing the size control and
 * the late-frame check all end in UpdateRoleSize.
 */
namespace Tarnhollow.World;

/// <summary>
/// The player's character: it obeys the requests that reach it through <see cref="Arbo"/>, unless busy.
/// </summary>
public sealed class Hero : Role
{
    public SceneObject? bagAnchor;

    private const float DeadZone = 0.3f;

    private Vector2 sortedAt;

    public static Hero? Current => LevelControl.instance.OrNull()?.CurrentHero.OrNull();

    /// <summary>
    /// Whether the level's hero is playing a clip that cannot be interrupted, and so would drop another.
    /// </summary>
    public static bool IsBusy => Current?.CheckCanDo() == false;

    public Vector2 BagPosition => (bagAnchor ?? Owner).Position;

    public HeroSizeControl? HeroSizeCtl
    {
        get;
        set
        {
            field = value;
            UpdateRoleSize();
        }
    }

    public void InitProperty(ArboDirection facing, Vector2 position)
    {
        SetPosition(position);
        Arbo.ReSort();
        ChangeFace(facing);
    }

    public void UpdateSize(HeroSizeControl? control)
    {
        // Without a control the hero keeps the size he had last.
        if (control != null)
            ChangeRoleSize(control.GetRealSize(CurrentPos));
    }

    protected override void UpdateRoleSize() => UpdateSize(HeroSizeCtl);

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_MoveToHandle += OnMoveToHandle;
        Arbo.On_PlayActionHandle += PlayAction;
        Arbo.On_StopWakingHandle += OnStopWalkingHandle;
        Arbo.On_MoveAxisHandle += MoveDirHandle;
        Arbo.On_BagStateHandle += OnBagStateHandle;
        Arbo.On_DoInvaildHandle += OnDoVaildHandle;
        Arbo.On_HeroHappyHandle += OnHappyHandle;
    }

    /// <summary>
    /// Must mirror OnActivate handler for handler: one left attached would still run for an
    /// inactive hero, and would run twice after the next activation.
    /// </summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_MoveToHandle -= OnMoveToHandle;
        Arbo.On_PlayActionHandle -= PlayAction;
        Arbo.On_StopWakingHandle -= OnStopWalkingHandle;
        Arbo.On_MoveAxisHandle -= MoveDirHandle;
        Arbo.On_BagStateHandle -= OnBagStateHandle;
        Arbo.On_DoInvaildHandle -= OnDoVaildHandle;
        Arbo.On_HeroHappyHandle -= OnHappyHandle;
    }

    // Walking steps sort by themselves; this catches a hero whom a script has put somewhere else.
    protected override void OnLateFrame()
    {
        if (sortedAt == CurrentPos)
            return;

        // Stored even during a walk, so that the first still frame after it does not sort again
        // for a place already reached.
        sortedAt = CurrentPos;
        if (IsWalking)
            return;

        UpdateRoleSize();
        Arbo.ReSort();
    }

    /// <summary>
    /// Works on one axis at a time: (0.9, 0.2) becomes (0.9, 0). When both come out as 0, Move
    /// leaves the controller state.
    /// </summary>
    private static float Deaden(float axis) => Math.Abs(axis) < DeadZone ? 0 : axis;

    private void OnMoveToHandle(Vector2 target)
    {
        if (CheckCanFeedback())
            WalkToPosition(target, cleanAction: true);
    }

    private void MoveDirHandle(float hAxis, float vAxis)
    {
        if (CheckCanFeedback() && Arbo.ControlEnable)
            Move(Deaden(hAxis), Deaden(vAxis));
    }

    private void OnStopWalkingHandle()
    {
        if (CheckCanDo())
            StopWalking();
    }

    private void OnDoVaildHandle() => React(ActorState.doInvaild);

    private void OnHappyHandle() => React(ActorState.happy);

    private void React(int state)
    {
        // A repeated request ends here, before StopWalking.
        if (!CheckCanDo() || HasState(state))
            return;

        StopWalking();
        AddState(state);
    }

    private void OnBagStateHandle()
    {
        if (Arbo.IsBagShow)
        {
            OnStopWalkingHandle();
            // No refresh here, so the animation is chosen once, by AddState, from the finished set
            // of bits.
            RemoveState(ActorState.bagClose, refreshNow: false);
            AddState(ActorState.bagOpen);
        }
        else if (HasState(ActorState.bagOpen))
        {
            RemoveState(ActorState.bagOpen, refreshNow: false);
            AddState(ActorState.bagClose);
        }
    }
}
