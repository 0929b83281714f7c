namespace Tarnhollow.Levels;

/// <summary>The cellar's fuse box, which wants a new wire and then every switch on.</summary>
public sealed class GameLevel7_1 : PuzzleHost<ItemLevel7_1>
{
    public PropArea fuseHolder = null!;

    public void CheckUnlock()
    {
        if (Array.TrueForAll(items, item => item.IsSwitchOn))
            Unlock();
    }

    /// <summary>The skip fits the wire too, which would otherwise stay in the bag for good.</summary>
    public override void OnExcuteUnlockGame()
    {
        if (UserData.HasProp(fuseHolder.PropID))
            fuseHolder.TryToUseItem(fuseHolder.PropID);
        base.OnExcuteUnlockGame();
    }
}
