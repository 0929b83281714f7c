namespace Tarnhollow.World;

/// <summary>
/// A character that is in one of a list of states, and can be touched while that state has an action.
/// </summary>
public sealed class NPCObject : BaseObject
{
    public ControlArea? controlArea;

    /// <summary>By default the states on the character's children, in their order.</summary>
    public List<BaseNPCState> totalStates = [];

    public int firstStateIndex;

    public delegate void StateChanged();

    public delegate void StateFinished(int index);

    public event StateChanged? OnStateChanged;

    public event StateFinished? OnStateFinished;

    public BaseNPCState? CurrentState { get; private set; }

    public BaseNPCState? LastState { get; private set; }

    public int CurrentIndex => States.IndexOf(CurrentState!);

    public int LastIndex => States.IndexOf(LastState!);

    // A level's script may set a state before the character has woken.
    private List<BaseNPCState> States => totalStates.Count > 0
        ? totalStates
        : totalStates = [.. Owner.Children.SelectMany(child => child.GetAll<BaseNPCState>())];

    public BaseNPCState? GetState(int index) => States.ElementAtOrDefault(index);

    public bool EqualsCurrentState(BaseNPCState? state) => state is not null && CurrentState == state;

    public void ChangeState(int index) => ChangeState(index, false);

    public void ChangeState(int index, bool justUnlock)
    {
        if (GetState(index) is { } state)
            ChangeState(state, justUnlock);
        else
            Log.Error($"找不到状态：{index}");
    }

    public void ChangeState(BaseNPCState? state, bool justUnlock)
    {
        if (!Enabled || EqualsCurrentState(state))
            return;

        CurrentState?.Exit();
        (LastState, CurrentState) = (CurrentState, state);
        if (state is null)
            return;

        UpdateAreaState();
        state.Enter(this, new(justUnlock));
        OnStateChanged?.Invoke();
    }

    public void SetToFirstState() => ChangeState(firstStateIndex);

    public void TouchNPC() => CurrentState?.TouchNPC();

    public void FinishState(BaseNPCState state)
    {
        if (EqualsCurrentState(state))
            OnStateFinished?.Invoke(CurrentIndex);
    }

    /// <summary>Leaves the current state, so that it can be entered anew.</summary>
    public void Exit()
    {
        CurrentState?.Exit();
        CurrentState = null;
    }

    public void UpdateAreaState()
    {
        if (CurrentState is not null)
            controlArea?.SetValid(CurrentState.HasAction);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        controlArea?.finishHandles.Add(TouchNPC);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (CurrentState is null)
            SetToFirstState();
    }

    protected override void OnFrame() => CurrentState?.Execute();

    protected override void OnPhysicsStep() => CurrentState?.FixedExcute();
}
