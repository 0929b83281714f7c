namespace Tarnhollow.World;

/// <summary>Runs one list of callbacks before a puzzle is solved, and another after.</summary>
public class TriggerByGameId : TriggerObject
{
    public GameId gameId;
    public CallbackList beforeHandles = new();
    public CallbackList afterHandles = new();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        (UserData.GameIsUnLock(gameId) ? afterHandles : beforeHandles).Run();
    }
}
