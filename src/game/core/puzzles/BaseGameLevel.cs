namespace Tarnhollow.Core;

/// <summary>The host of a puzzle that has a scene of its own. To unlock a puzzle is to solve it.</summary>
public class BaseGameLevel : BaseFocusObject, IGameHint
{
    public GameId gameId;
    public string hintId = "";
    public RevertCondition revertCacheCondition = RevertCondition.onStart;
    public float unlockDelay;

    /// <summary>When the state of the last visit is restored.</summary>
    public enum RevertCondition { none, onAwake, onStart }

    public string CurrentHintId => hintId;
    public virtual bool IsMiniGame => gameId != GameId.GAME_NONE;
    public virtual bool GameIsUnlock => IsUnlock();
    public virtual bool CanSkip => true;

    public static bool IsUnlock(GameId gid) => gid != GameId.GAME_NONE && UserData.GameIsUnLock(gid);

    public static void SetControlEnable(BaseLevelItem[] items, bool enable)
    {
        foreach (var item in items)
            item.ControlEnable = enable;
    }

    public static void SetControlEnable(BaseLevelItem item, bool enable) => item.ControlEnable = enable;

    public bool IsUnlock() => IsUnlock(gameId);

    public virtual void OnExcuteUnlockGame() => Unlock();

    public void Unlock()
    {
        OnJustUnlockHandle();
        if (gameId != GameId.GAME_NONE && !IsUnlock())
            UserData.UnlockGame(gameId);

        if (unlockDelay > 0)
        {
            CancelCall(nameof(BeUnlockHandle));
            CallLater(nameof(BeUnlockHandle), unlockDelay);
        }
        else
        {
            BeUnlockHandle();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (revertCacheCondition == RevertCondition.onAwake)
            OnRevertCacheData();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (revertCacheCondition == RevertCondition.onStart)
            OnRevertCacheData();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        EnterFocus();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CancelCall(nameof(BeUnlockHandle));
        ExitFocus();
        if (ArboManager.IsReady)
            OnSaveCacheData();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.play)
            OnRelayGameHandle();
    }

    protected virtual void OnRevertCacheData() { }

    protected virtual void OnSaveCacheData() { }

    /// <summary>Runs at the moment of solving, before the puzzle is stored as solved.</summary>
    protected virtual void OnJustUnlockHandle() { }

    /// <summary>Runs <see cref="unlockDelay"/> seconds after solving, unless the player has left by then.</summary>
    protected virtual void BeUnlockHandle() { }

    /// <summary>The player asked to start the puzzle over.</summary>
    protected virtual void OnRelayGameHandle() { }
}
