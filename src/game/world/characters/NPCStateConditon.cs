/*
 * Picks a character's state from the puzzles solved so far. Init and the unlock event both lead to
 * RefreshNPCState, which hands the chosen entry to ChangeState. The event is heard only between
 * OnActivate and OnDeactivate.
 */
namespace Tarnhollow.World;

/// <summary>Puts a character in the state of the first listed puzzle that is solved, whenever one of them is.</summary>
public sealed class NPCStateConditon : BaseObject
{
    public NPCObject owner = null!;
    public List<NPCStateData> stateDatas = [];

    public void Init() => RefreshNPCState();

    public void RefreshNPCState()
    {
        // List order is the priority: with entries 0 and 2 solved, entry 0 wins even if 2 was
        // solved last.
        if (stateDatas.Find(data => UserData.GameIsUnLock(data.unlockGameId)) is not { } reached)
            return;

        // Asked before the puzzle is marked as played, since the mark would turn the answer round.
        bool justUnlock = !UserData.IsNPCAnimationPlayed(reached.unlockGameId);
        if (justUnlock)
            UserData.NPCAnimationPlayed(reached.unlockGameId);
        owner.ChangeState(reached.npcState, justUnlock);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UserData.On_UnlockGame += OnUnlockGame;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        UserData.On_UnlockGame -= OnUnlockGame;
    }

    private void OnUnlockGame(GameId id)
    {
        if (stateDatas.Exists(data => data.unlockGameId == id))
            RefreshNPCState();
    }

    public sealed class NPCStateData
    {
        public GameId unlockGameId;
        public BaseNPCState? npcState;
    }
}
