namespace Tarnhollow.World;

/// <summary>Marks a puzzle solved once it has been turned on often enough in one visit.</summary>
public sealed class UnlockByCount : TriggerObject
{
    public GameId unlockGameId;
    public int unlockCount = 3;

    private int count;

    protected override void OnAwake()
    {
        base.OnAwake();
        multiTurnOn = true;
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (unlockGameId == GameId.GAME_NONE || UserData.GameIsUnLock(unlockGameId))
            return;

        if (++count >= unlockCount)
            UserData.UnlockGame(unlockGameId);
    }
}
