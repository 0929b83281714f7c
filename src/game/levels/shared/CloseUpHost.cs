namespace Tarnhollow.Levels;

/// <summary>
/// A close-up that is worked from the bag and left by the way back. It stays open once solved, for what that sets off.
/// </summary>
public abstract class CloseUpHost : PuzzleHost
{
    /// <summary>What the job takes. The hint window offers to skip it only once all have been found.</summary>
    public PropId[] tools = [];

    public override bool IsMiniGame =>
        base.IsMiniGame && Array.TrueForAll(tools, static tool => UserData.HadProp(tool));

    public override void OnExcuteUnlockGame()
    {
        foreach (var tool in tools.Where(tool => UserData.HasProp(tool)))
            UserData.DeleteProp(tool);
        base.OnExcuteUnlockGame();
    }

    protected override void BeUnlockHandle() { }
}
