/*
 * Runs a board of counters on which a two-by-two frame picks the cells to turn. Mouse movement,
 * clicks and the axis keys place the frame through MoveFrameTo, which keeps FrameIndex and the
 * frame's position in step. A click inside the frame, or Confirm, starts a turn in quetzalList,
 * whose callback RotateFinish checks the answer. IsBusy spans each turn, is set again on solving,
 * and holds back clicks, Confirm, axis moves and replays.
 */
namespace Tarnhollow.Levels;

/// <summary>The study's games box: a frame turns four cells at a time until the counters match the pattern.</summary>
public sealed class Level49_1 : PuzzleHost
{
    public ChessmanListL49_1 quetzalList = null!;

    /// <summary>Stands on its top left cell.</summary>
    public SceneObject frame = null!;

    /// <summary>Pulses while the frame waits for a move.</summary>
    public TweenScale frameTween = null!;

    public Tween replayTween = null!;

    public ArboPoint2 FrameIndex { get; private set; }

    /// <summary>A turn is running, or the puzzle is solved.</summary>
    public bool IsBusy { get; private set; }

    public void ClickGameArea()
    {
        if (IsBusy)
            return;

        var cell = quetzalList.GetIndexByPosition(ArboTool.GetWorldPos(UiCamera.LastPosition));
        // Differences of 0 or 1 on both axes lie under the frame. With the frame at (1, 1), a
        // click on (2, 1) turns the four, while (3, 1) is two columns off and moves the frame.
        if (cell - FrameIndex is { IntX: 0 or 1, IntY: 0 or 1 })
            RotateByIndex(FrameIndex);
        else
            MoveFrameTo(cell);
    }

    public override void OnExcuteUnlockGame()
    {
        quetzalList.ShowAnswer();
        base.OnExcuteUnlockGame();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ReplayGame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointers.Mouse.Delta != Vector2.Zero)
            UpdateFrameIndex();
    }

    protected override void Confirm()
    {
        if (!IsBusy)
            RotateByIndex(FrameIndex);
    }

    protected override void OnRelayGameHandle()
    {
        if (IsBusy)
            return;

        replayTween.Replay();
        ReplayGame();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (IsBusy)
            return;

        if (left)
            MoveFrameTo(quetzalList.GetLeft(FrameIndex));
        else if (right)
            MoveFrameTo(quetzalList.GetRight(FrameIndex));
        else if (up)
            MoveFrameTo(quetzalList.GetUp(FrameIndex));
        else if (down)
            MoveFrameTo(quetzalList.GetDown(FrameIndex));
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        IsBusy = true;
    }

    private void ReplayGame()
    {
        quetzalList.ReCreat();
        MoveFrameTo(default);
    }

    private void UpdateFrameIndex()
    {
        // The index is left unfixed so that CheckOutSide can still reject a pointer off the board.
        var cell = quetzalList.GetIndexByPosition(ArboTool.GetWorldPos(Pointers.Mouse.Position), fixIndex: false);
        if (!quetzalList.CheckOutSide(cell))
            MoveFrameTo(cell);
    }

    /// <summary>
    /// Stops two below the count, as the frame also covers the next column and row: with four
    /// columns, 3 becomes 2. Math.Clamp throws if either count is below 2.
    /// </summary>
    private ArboPoint2 FixIndex(ArboPoint2 cell) =>
        new(Math.Clamp(cell.IntX, 0, quetzalList.hCount - 2), Math.Clamp(cell.IntY, 0, quetzalList.vCount - 2));

    private void MoveFrameTo(ArboPoint2 cell)
    {
        FrameIndex = FixIndex(cell);
        frame.Position = quetzalList.GetPosition(FrameIndex);
    }

    private void RotateByIndex(ArboPoint2 cell)
    {
        IsBusy = true;
        frameTween.Enabled = false;
        quetzalList.RotateFrom(cell, RotateFinish);
        AudioSystem.PlayAudioWith(AudioId.L49_1_Rotate);
    }

    private void RotateFinish()
    {
        // Cleared before Unlock, so that it cannot undo the true that OnJustUnlockHandle sets.
        IsBusy = false;
        frameTween.Enabled = true;
        if (quetzalList.CheckAnswer())
            Unlock();
    }
}
