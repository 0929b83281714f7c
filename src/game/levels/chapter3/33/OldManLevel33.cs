/*
 * Works out the tortoise's state, and the prop he accepts, afresh from the unlocked games, so it
 * keeps no progress of its own. UpdateIdleState picks one case and hands it to Rest, which takes
 * nothing, or to Want, which waits for a prop.
 */
namespace Tarnhollow.Levels;

/// <summary>The old tortoise: what he does, says and takes follows from what he has been given.</summary>
public sealed class OldManLevel33 : BaseObject
{
    public NPCObject manNpc = null!;
    public NPCSimpleState idleState = null!;
    public PropArea propArea = null!;

    private const int FirstState = 0, WaitingState = 1, WatchingState = 2, ServedState = 3, DelightedState = 11;
    private const int GearTalkState = 8, BadgeTalkState = 9;

    public void UpdateIdleState()
    {
        // Latest step first: with the glasses and the gear used but not the badge, he wants the
        // badge and talks with state 9.
        if (UserData.GameIsUnLock(GameId.TV_Opened_L30))
            Rest(manNpc.CurrentIndex == DelightedState ? DelightedState : WatchingState);
        else if (UserData.GameIsUnLock(GameId.Badge_C3_Used))
            Rest(ServedState);
        else if (UserData.GameIsUnLock(GameId.BrokenGear_C3_Used))
            Want(PropId.Badge_C3, GameId.Badge_C3_Used, BadgeTalkState);
        else if (UserData.GameIsUnLock(GameId.Glasses_C3_Used))
            Want(PropId.BrokenGear_C3, GameId.BrokenGear_C3_Used, GearTalkState);
        else
            Rest(FirstState);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateIdleState();
    }

    private void Rest(int state)
    {
        manNpc.ChangeState(state);
        ChangePropArea(PropId.PROP_NONE, GameId.GAME_NONE);
    }

    private void Want(PropId prop, GameId game, int talkState)
    {
        // Set before the change of state, so that state 1 starts with the right talk.
        idleState.talkStateIndex = talkState;
        manNpc.ChangeState(WaitingState);
        ChangePropArea(prop, game);
    }

    private void ChangePropArea(PropId prop, GameId game)
    {
        (propArea.propID, propArea.gameID) = (prop, game);
        propArea.Owner.SetActive(game != GameId.GAME_NONE);
    }
}
