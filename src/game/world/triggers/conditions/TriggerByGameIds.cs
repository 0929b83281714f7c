namespace Tarnhollow.World;

/// <summary>Runs one list of callbacks until all of its puzzles are solved, and another after.</summary>
public sealed class TriggerByGameIds : TriggerObject
{
    public GameId[] gameIds = [];
    public CallbackList beforeEvents = new();
    public CallbackList afterEvents = new();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        (Array.TrueForAll(gameIds, UserData.GameIsUnLock) ? afterEvents : beforeEvents).Run();
    }
}
