namespace Tarnhollow.World;

/// <summary>Marks a puzzle solved as soon as a set of others is.</summary>
public sealed class UnlockByGameIds : UnlockCheck
{
    public GameId unlockGameId;

    public override void Unlock()
    {
        if (unlockGameId != GameId.GAME_NONE)
            UserData.UnlockGame(unlockGameId);
    }
}
