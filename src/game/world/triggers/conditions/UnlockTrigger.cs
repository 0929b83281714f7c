namespace Tarnhollow.World;

/// <summary>A trigger that sets or clears a puzzle's solved flag.</summary>
public sealed class UnlockTrigger : TriggerObject
{
    public GameId gameId;
    public bool unlock = true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        UserData.UnlockGame(gameId, unlock);
    }
}
