namespace Tarnhollow.Levels;

/// <summary>The music box, which plays and opens when its handle has been fitted and is turned.</summary>
public sealed class Level21_1 : PuzzleHost
{
    public AnimationControll musicHandleGame = null!;

    /// <summary>An earlier skip would let the player pass by whoever has the handle.</summary>
    public override bool CanSkip =>
        IsUnlock(musicHandleGame.gameId) || (Socket is { } socket && UserData.HasProp(socket.PropID));

    private PropArea? Socket => ArboTool.FindOwn<PropArea>(musicHandleGame);

    /// <summary>The skip fits the handle too, which would otherwise stay in the bag for good.</summary>
    public override void OnExcuteUnlockGame()
    {
        if (Socket is { } socket && UserData.HasProp(socket.PropID))
            socket.TryToUseItem(socket.PropID);
        base.OnExcuteUnlockGame();
    }

    public void OnClickSwitch()
    {
        if (IsUnlock(musicHandleGame.gameId) && !IsUnlock())
            Unlock();
    }

    protected override void Confirm() => OnClickSwitch();

    // The player stays to watch the box open.
    protected override void BeUnlockHandle() { }
}
