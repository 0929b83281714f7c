namespace Tarnhollow.World;

/// <summary>Watches a set of puzzles, and acts as soon as all of them are solved.</summary>
public class UnlockCheck : BaseObject
{
    public List<GameId> gameIds = [];

    public bool IsAllUnlock => gameIds.TrueForAll(UserData.GameIsUnLock);

    public virtual void CheckAllUnlock()
    {
        if (IsAllUnlock)
            Unlock();
    }

    public virtual void Unlock() { }

    protected override void OnActivate()
    {
        base.OnActivate();
        UserData.On_UnlockGame += OnUnlockGame;
        CheckAllUnlock();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        UserData.On_UnlockGame -= OnUnlockGame;
    }

    private void OnUnlockGame(GameId id)
    {
        if (gameIds.Contains(id))
            CheckAllUnlock();
    }
}
