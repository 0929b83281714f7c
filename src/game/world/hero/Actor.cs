/*
 * Chooses a character's animation from the states set on it, and keeps its facing and size.
 * UpdateAnimation tries activity first, then boredom, then idling, and a one-shot animation
 * removes its own state when it completes. The optional state machine runs beside this: it gets
 * the actor as its target on awake, is entered on start, and is then driven by frames and physics
 * steps.
 */
namespace Tarnhollow.World;

/// <summary>
/// A character: it faces one way, has a size, shows its most pressing state, and gets bored standing.
/// </summary>
public class Actor : AnimationObject, IChecked
{
    public string walk = "";
    public string run = "";
    public string idle = "";
    public string doInvaildAnim = "";
    public string happyAnim = "";
    public string bagOpeningAnim = "";
    public string bagOpenedAnim = "";
    public string bagClosingAnim = "";
    public List<string> borningAnims = [];
    public float borningDurationMin = 5;
    public float borningDurationMax = 10;
    public FSMControll? stateMechine;

    /// <summary>What is mirrored and sized; by default the actor's own object.</summary>
    public SceneObject? faceTran;

    private const float SmallestTurn = 0.01f;

    private int faceDir = 1;
    private bool isBoringState;

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public virtual int FaceDir => faceDir;

    public float RoleSize { get; private set; } = 1;

    public BaseFSMState? CurrentFSMState => stateMechine?.CurrentState;

    private SceneObject Face => faceTran ?? Owner;

    public void ChangeFace(ArboDirection direction)
    {
        if (direction == ArboDirection.none)
            return;

        faceDir = direction == ArboDirection.right ? 1 : -1;
        // Facing and size share one scale, so a turn has to write the size again.
        ChangeRoleSize(RoleSize);
    }

    public void ChangeFaceBy(Vector2 target)
    {
        // A target within 0.01 sideways leaves the facing alone, so an actor standing on it does
        // not flip about.
        float ahead = target.X - Owner.Position.X;
        if (Math.Abs(ahead) > SmallestTurn)
            ChangeFace(ahead > 0 ? ArboDirection.right : ArboDirection.left);
    }

    public void ChangeRoleSize(float size)
    {
        RoleSize = size;
        // Only X carries the facing: size 0.8 facing left gives (-0.8, 0.8).
        Face.LocalScale = new(faceDir * size, size);
    }

    public void ChangeFSMState(BaseFSMState? state) => stateMechine?.ChangeState(state);

    public void PlayIdleAnim() => PlayAnimation(idle, true);

    /// <summary>Shows an animation of a script's choosing, whatever else goes on, until <see cref="EndAct"/>.</summary>
    public void Act(string animation, bool loop, Action? complete)
    {
        // Set before playing, because ShowActivity then reports an activity without choosing an
        // animation, which leaves the script's own in place.
        AddState(ActorState.action);
        PlayIdleAnim();
        PlayAnimation(animation, loop, complete);
    }

    public void EndAct() => RemoveState(ActorState.action);

    public IEnumerable<SettingFault> FindFaults() => (skAnim ?? Owner.Get<Skeleton>()).Lacks(
        nameof(idle),
        [walk, run, idle, doInvaildAnim, happyAnim, bagOpeningAnim, bagOpenedAnim, bagClosingAnim, .. borningAnims]);

    protected override void OnAwake()
    {
        base.OnAwake();
        stateMechine ??= Owner.Get<FSMControll>();
        stateMechine?.Target = this;
        Owner.LocalScale = Vector2.One;
        // Read after the owner's scale is reset: without faceTran this gives 1, with it the size
        // that object already has.
        RoleSize = Face.LocalScale.X;
        UpdateAnimation();
    }

    protected override void OnStart()
    {
        base.OnStart();
        stateMechine?.Enter();
    }

    protected override void OnFrame() => stateMechine?.Excute();

    protected override void OnPhysicsStep() => stateMechine?.FixedExcute();

    protected override void UpdateAnimation()
    {
        if (ShowActivity())
            ForgetBoredom();
        else if (HasState(ActorState.boring))
            ShowBoredom();
        else
            ShowIdling();
    }

    /// <summary>Plays the most pressing thing that the actor is doing, and tells whether there is any.</summary>
    private bool ShowActivity()
    {
        if (HasState(ActorState.action))
            return true;

        if (HasState(ActorState.bagOpen))
        {
            // Once the opened loop is showing, a refresh must not play the opening again.
            if (Figure?.Animation != bagOpenedAnim)
                PlayAnimation(bagOpeningAnim, false, () => PlayAnimation(bagOpenedAnim, true));
            return true;
        }

        // The order is the priority, and the first state that is set ends the search: an actor
        // both running and walking shows the run.
        return ShowOnce(ActorState.bagClose, bagClosingAnim)
            || ShowOnce(ActorState.happy, happyAnim)
            || ShowOnce(ActorState.doInvaild, doInvaildAnim)
            || ShowLoop(ActorState.run, run)
            || ShowLoop(ActorState.walking, walk);
    }

    private bool ShowOnce(int state, string animation)
    {
        if (HasState(state))
            PlayAnimation(animation, false, () => RemoveState(state));
        // Asked again after playing: if the callback has already removed the state, the next one
        // in line gets its turn.
        return HasState(state);
    }

    private bool ShowLoop(int state, string animation)
    {
        if (HasState(state))
            PlayAnimation(animation, true);
        return HasState(state);
    }

    private void ShowIdling()
    {
        // A wait already pending is kept, so repeated refreshes while idle do not put boredom off.
        // With 5 and 10 as bounds, a random 0.5 gives a delay of 7.5. An empty list means that no
        // wait is started.
        if (borningAnims.Count > 0 && !IsCallPending(nameof(StartBorning)))
            CallLater(
                nameof(StartBorning), float.Lerp(borningDurationMin, borningDurationMax, Engine.Random.NextSingle()));
        PlayIdleAnim();
    }

    private void StartBorning() => AddState(ActorState.boring);

    private void ShowBoredom()
    {
        // A refresh during the bored animation would otherwise pick another at random and cut it
        // short.
        if (isBoringState)
            return;

        isBoringState = true;
        PlayAnimation(borningAnims[Engine.Random.Next(borningAnims.Count)], false, () =>
        {
            // The flag and the state must go first, or UpdateAnimation would come back to
            // ShowBoredom and return without playing anything.
            ForgetBoredom();
            UpdateAnimation();
        });
    }

    /// <summary>
    /// Also cancels the pending wait, so any activity makes the next one start from the beginning.
    /// UpdateAnimation itself calls this, so the removal asks for no refresh.
    /// </summary>
    private void ForgetBoredom()
    {
        isBoringState = false;
        CancelCall(nameof(StartBorning));
        RemoveState(ActorState.boring, refreshNow: false);
    }
}
