namespace Tarnhollow.Core;

/// <summary>A puzzle that opens over a level in a <see cref="PopUpGame"/>, which drives it.</summary>
public class BaseMiniGame : BaseObject, IGameHint
{
    public GameId gameId;
    public float backDelay = 0.3f;
    public BaseArboUIButton? replayBtn;
    public KeyTipData? keyTipData;
    public string hintId = "";

    /// <summary>Whether the game still opens once it is solved.</summary>
    public bool strongShow;

    public bool closeEnable = true;

    /// <summary>What the confirm button does in a game that has no code of its own for it.</summary>
    public CallbackList confirmHandles = new();

    protected internal PopUpGame? owner;

    public bool IsShow { get; private set; }

    /// <summary>Whether there is nothing left to solve, as is always so for a game without an id.</summary>
    public bool IsUnlock { get; private set; }

    public bool CloseEnable
    {
        get => closeEnable;
        set => closeEnable = value;
    }

    public string CurrentHintId => hintId;
    public virtual bool IsMiniGame => gameId != GameId.GAME_NONE;
    public virtual bool GameIsUnlock => BaseGameLevel.IsUnlock(gameId);

    public virtual void OnExcuteUnlockGame() => UnLock();

    public void Showing()
    {
        IsShow = true;
        IsUnlock = gameId == GameId.GAME_NONE || UserData.GameIsUnLock(gameId);
        replayBtn.OrNull()?.onClick.Add(OnReplayHandle);
        OnShowingHandle();
    }

    public void Showed() => OnShowedHandle();

    public void Closing()
    {
        IsShow = false;
        replayBtn.OrNull()?.onClick.Remove(OnReplayHandle);
        OnClosingHandle();
    }

    public void Closed() => OnClosedHandle();

    public void OnUpdate()
    {
        if (!IsUnlock)
            OnUpdateHandle();
    }

    public void Confirm() => OnConfirmHandle();

    public void Replay()
    {
        replayBtn.OrNull()?.FakeDown();
        OnReplayHandle();
    }

    public void MoveDirection(ArboDirection hDir, ArboDirection vDir) => OnMoveDirectionHandle(hDir, vDir);

    public void MoveAxis(float hAxis, float vAxis) => OnMoveAxisHandle(hAxis, vAxis);

    public void AxisPress(bool left, bool right, bool up, bool down) => OnAxisPressHandle(left, right, up, down);

    public void AxisRelease(bool left, bool right, bool up, bool down) => OnAxisReleaseHandle(left, right, up, down);

    public void UnLock()
    {
        if (IsUnlock)
            return;

        IsUnlock = true;
        UserData.UnlockGame(gameId);
        OnUnlockHandle();
    }

    public void CloseByUnlock() => owner.OrNull()?.CloseByUnlock();

    public void CloseOwner() => owner.OrNull()?.CloseScreen();

    /// <summary>Closes the pop-up after <see cref="backDelay"/> seconds.</summary>
    protected virtual void OnUnlockHandle()
    {
        if (backDelay > 0)
            CallLater(nameof(CloseByUnlock), backDelay);
        else
            CloseByUnlock();
    }

    protected virtual void OnShowingHandle() { }

    protected virtual void OnShowedHandle() { }

    protected virtual void OnClosingHandle() { }

    protected virtual void OnClosedHandle() { }

    /// <summary>Runs in every frame in which the game is open and unsolved.</summary>
    protected virtual void OnUpdateHandle() { }

    protected virtual void OnReplayHandle() { }

    protected virtual void OnConfirmHandle() => confirmHandles.Run();

    protected virtual void OnMoveDirectionHandle(ArboDirection hDir, ArboDirection vDir) { }

    protected virtual void OnMoveAxisHandle(float hAxis, float vAxis) { }

    protected virtual void OnAxisPressHandle(bool left, bool right, bool up, bool down) { }

    protected virtual void OnAxisReleaseHandle(bool left, bool right, bool up, bool down) { }
}
