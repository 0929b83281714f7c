namespace Tarnhollow.Levels;

/// <summary>The wig-maker, who makes his piece once he has been given three things.</summary>
public sealed class ManControl_18 : BaseObject
{
    public PropArea propArea = null!;

    /// <summary>The state in which he takes each of the prop area's other props.</summary>
    public int[] stateIndexs = [];

    public NPCObject npc = null!;

    /// <summary>Solved when the piece is made.</summary>
    public GameId makeId;

    public Prop prop = null!;

    private const int PropsWanted = 3;
    private const int WaitingState = 0, DoneState = 6, MakingState = 8;

    public static int GivenCount => UserData.GetExtraData(ExtraKey.PropUsedCount_Level18, 0);

    // The flags are the truth, should a save ever have been written between a flag and the count.
    private int UsedCount => propArea.otherGameIds.Count(UserData.GameIsUnLock);

    public void CheckState()
    {
        if (!UserData.GameIsUnLock(makeId) && UsedCount < PropsWanted)
        {
            npc.ChangeState(WaitingState);
            return;
        }

        UserData.UnlockGame(makeId);
        if (Arbo.HasPropOrUsed(prop))
            npc.ChangeState(DoneState);
        else
            npc.ChangeState(MakingState, justUnlock: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CheckState();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        propArea.usedSuccessHandle += OnUsedHandle;
        UserData.On_UnlockGame += OnUnlockGame;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        propArea.usedSuccessHandle -= OnUsedHandle;
        UserData.On_UnlockGame -= OnUnlockGame;
    }

    private void OnUsedHandle(PropId used)
    {
        UserData.SetExtraData(ExtraKey.PropUsedCount_Level18, UsedCount);
        if (UsedCount >= PropsWanted)
            CheckState();
    }

    private void OnUnlockGame(GameId id)
    {
        if (Array.IndexOf(propArea.otherGameIds, id) is >= 0 and var index
            && ArboTool.TryEntry(stateIndexs, index, this, nameof(stateIndexs), out int state))
            npc.ChangeState(state, justUnlock: true);
    }
}
