namespace Tarnhollow.Levels;

/// <summary>The circuit board of whichever switch box is open. Its hub stores the result.</summary>
public sealed class ElectricGameL50_1 : BaseMiniGame
{
    public ElectricListL50_1 electricList = null!;

    /// <summary>What surrounds the board, for each box.</summary>
    public SceneObject[] gameItems = [];

    public Level50_1 level = null!;

    /// <summary>Shown while the board is solved.</summary>
    public SceneObject? solvedItem;

    public CallbackList solvedHandles = new();

    private int gameIndex;
    private bool isGameUnlock;

    public override bool IsMiniGame => IsShow;
    public override bool GameIsUnlock => isGameUnlock;

    public void ChangeIndex(int index, bool isUnlock) => (gameIndex, isGameUnlock) = (index, isUnlock);

    public void ReplayGame() => Build(isGameUnlock);

    public void RotateItemFinish() => CheckUnlock();

    public void CheckUnlock()
    {
        electricList.UpdateLights();
        if (!electricList.IsUnlock && electricList.IsConnectToEnd())
            UnlockGame();
    }

    public void UnlockGame()
    {
        electricList.Unlock();
        solvedItem?.SetActive(true);
        solvedHandles.Run();
        OnUnlockHandle();
    }

    public override void OnExcuteUnlockGame()
    {
        base.OnExcuteUnlockGame();
        Build(solved: true);
        UnlockGame();
    }

    protected override void OnShowingHandle()
    {
        base.OnShowingHandle();

        // The last board may have been closed by hand while it was waiting to close itself.
        CancelCall(nameof(CloseByUnlock));
        foreach (var (index, item) in gameItems.Index())
            item.SetActive(index == gameIndex);
        ReplayGame();
    }

    protected override void OnClosedHandle()
    {
        base.OnClosedHandle();
        if (electricList.IsUnlock)
            level.UnlockGame(gameIndex);
    }

    protected override void OnReplayHandle()
    {
        base.OnReplayHandle();

        // Starting over would undo a repair that is not stored yet.
        if (!electricList.IsUnlock)
            ReplayGame();
    }

    protected override void OnConfirmHandle()
    {
        base.OnConfirmHandle();
        ArboNavigationControl.GetHoverItem<ElectricItemL50_1>()?.OnClick();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (ArboNavigationControl.GetHoverItem<ElectricItemL50_1>() is null)
            electricList.HoverFirstBlock();
        else
            ArboNavigationControl.Move(left, right, up, down);
    }

    private void Build(bool solved)
    {
        electricList.ChangeGame(gameIndex, solved, level.HasElectricCapacity(gameIndex));
        solvedItem?.SetActive(solved);
        if (Config.IsFocusSupport)
            electricList.HoverFirstBlock();
    }
}
