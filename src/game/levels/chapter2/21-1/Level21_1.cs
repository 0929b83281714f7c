namespace Tarnhollow.Levels;

/// <summary>The music box, which plays and opens when its handle has been fitted and is turned.</summary>
public sealed class Level21_1 : PuzzleHost
{
    public AnimationControll musicHandleGame = null!;

    public void OnClickSwitch()
    {
        if (IsUnlock(musicHandleGame.gameId) && !IsUnlock())
            Unlock();
    }

    protected override void Confirm() => OnClickSwitch();

    // The player stays to watch the box open.
    protected override void BeUnlockHandle() { }
}
