/*
 * Runs the falling-block machine from its start screen to a win or a loss. StartGame rebuilds the
 * board and calls CreateNext, which ends the attempt or spawns a block. The block sinks by the
 * DoFallDown timer until MoveDown hands it to MoveInAndContinueNext, which stores it on the board
 * and bursts a large enough group. MatchFinish then settles what hangs in the air, one cell at a
 * time, before CreateNext runs again. Meanwhile CurItem is null, so neither steering nor the timer
 * moves anything.
 */
using BlockType = Tarnhollow.Levels.PuzzleItemLevel10_1.Type;

namespace Tarnhollow.Levels;

/// <summary>The falling-block machine: three of a colour burst, and an empty board wins.</summary>
public sealed class GameLevel10_1 : PuzzleHost
{
    private const int SmallestGroup = 3;
    private const float AwardSeconds = 120;
    private const float ResultSeconds = 2;

    public PuzzleListLevel10_1 puzzleList = null!;

    /// <summary>Holds the thumb buttons of touch screens.</summary>
    public SceneObject touchObj = null!;

    public float fallDelay = 0.5f;

    /// <summary>How long a block that has touched down can still be steered.</summary>
    public float standDelay = 0.3f;

    public SKAnimTrigger failAnimTrigger = null!;
    public SKAnimTrigger successAnimTrigger = null!;
    public SceneObject gameObj = null!;
    public SceneObject startObj = null!;

    /// <summary>The preview of the next block.</summary>
    public PuzzleItemLevel10_1 nextCube = null!;

    /// <summary>
    /// Fifth column, top row; rows count downwards.
    /// </summary>
    private static readonly ArboPoint2 SpawnCell = new(4, 0);

    private bool canControl;
    /// <summary>
    /// The colour in the preview. It is none only until the first Spawn, so a later attempt opens
    /// with the colour last previewed.
    /// </summary>
    private BlockType nextCubeType = BlockType.none;
    private double gameStartTime;

    /// <summary>The falling block; none while a group bursts.</summary>
    public PuzzleItemLevel10_1? CurItem { get; private set; }

    public ArboPoint2 CurIndex { get; private set; }
    public bool IsInStartUI { get; private set; }

    /// <summary>
    /// True above the floor as well as above a block, since IsFree is false outside the board.
    /// </summary>
    private bool IsNextFallStand => !puzzleList.IsFree(puzzleList.GetDown(CurIndex));

    public void StartGame()
    {
        if (!IsInStartUI)
            return;

        gameStartTime = Clock.Time;
        // Must come before OnRelayGameHandle, which does nothing without control.
        canControl = true;
        CloseStartUI();
        gameObj.SetActive(true);
        OnRelayGameHandle();
    }

    /// <summary>The cabinet's middle button: it does what confirm does.</summary>
    public void ClickDrop() => OnButtonDownHandle(ButtonType.confirm);

    public void MoveLeft() => MoveTo(puzzleList.GetLeft(CurIndex));

    public void MoveRight() => MoveTo(puzzleList.GetRight(CurIndex));

    public void Swipe(ArboDirection direction) => Move(direction);

    public void SuccessTweenFinish() => CallLater(nameof(BackLevel), ResultSeconds);

    public void FailTweenFinish() => CallLater(nameof(DelayFailAndReplay), ResultSeconds);

    protected override void OnStart()
    {
        base.OnStart();
        ShowTouchButtons(Config.ShowVitrualJoyButton);
        ShowStartUI();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CancelCall(nameof(DoFallDown));
        ShowTouchButtons(false);
    }

    protected override void Confirm()
    {
        if (IsInStartUI)
            StartGame();
        else
            Move(ArboDirection.down);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (right)
            Move(ArboDirection.right);
        else if (left)
            Move(ArboDirection.left);
        else if (down && !up)
            Move(ArboDirection.down);
    }

    protected override void OnRelayGameHandle()
    {
        if (!canControl)
            return;

        // The board comes first, because CreateNext judges loss and win by what lies on it.
        puzzleList.ReCreat();
        CreateNext();
    }

    // The hint window's skip may come at any moment, so whatever was under way is stopped.
    protected override void BeUnlockHandle()
    {
        // Otherwise a pending replay would bring the start screen back after the success animation
        // has begun.
        CancelCall(nameof(DelayFailAndReplay));
        failAnimTrigger.ResetState();
        CloseStartUI();
        EndAttempt(successAnimTrigger);
    }

    private void ShowTouchButtons(bool show)
    {
        touchObj.OrNull()?.SetActive(show);
        // Removed before it is added, so that repeated calls leave one subscription; removing an
        // absent handler does nothing.
        OnScreenButton.Pressed -= OnTouchButton;
        if (show)
            OnScreenButton.Pressed += OnTouchButton;
    }

    private void OnTouchButton(string button)
    {
        if (button == "CatchButton")
            ClickDrop();
        else if (button == "LeftButton")
            Move(ArboDirection.left);
        else if (button == "RightButton")
            Move(ArboDirection.right);
    }

    private void ShowStartUI()
    {
        canControl = false;
        IsInStartUI = true;
        startObj.SetActive(true);
        gameObj.SetActive(false);
    }

    private void CloseStartUI()
    {
        IsInStartUI = false;
        startObj.SetActive(false);
    }

    private void CreateNext()
    {
        CurIndex = SpawnCell;
        // A blocked spawn cell means the stack has reached the top. The falling block is not on
        // the board until it lands, so it does not count against an empty board.
        if (!puzzleList.IsFree(SpawnCell))
            EndAttempt(failAnimTrigger);
        else if (!puzzleList.Blocks.Any())
            GameWin();
        else
            Spawn();
    }

    private void Spawn()
    {
        CurItem = ArboTool.Instance(puzzleList.cellTemplate!, puzzleList.Owner).Require<PuzzleItemLevel10_1>();
        // The first block has no preview to take its colour from, and none (-1) cannot index the
        // block's rigs.
        CurItem.ChangeType(nextCubeType == BlockType.none ? puzzleList.GetRandomType() : nextCubeType);
        CurItem.SetStand(false);
        MoveTo(SpawnCell);

        nextCubeType = puzzleList.GetRandomType();
        nextCube.ChangeType(nextCubeType);
        DelayFallDown();
    }

    private void DelayFallDown()
    {
        // Keeps a single timer running: DoFallDown may reach Spawn through MoveDown, which starts
        // a timer, and then calls this once more itself.
        CancelCall(nameof(DoFallDown));
        CallLater(nameof(DoFallDown), IsNextFallStand ? standDelay : fallDelay);
    }

    private void DoFallDown()
    {
        // Judged afresh when the timer fires: a block steered off a ledge during standDelay falls
        // on instead of landing.
        if (IsNextFallStand)
            MoveDown();
        else
            MoveTo(puzzleList.GetDown(CurIndex));
        DelayFallDown();
    }

    private void Move(ArboDirection direction)
    {
        if (!canControl)
            return;

        if (direction == ArboDirection.down)
            MoveDown();
        else if (direction is ArboDirection.left or ArboDirection.right)
            MoveTo(puzzleList.GetPointByDirection(CurIndex, direction));
    }

    private void MoveTo(ArboPoint2 cell)
    {
        // A move into a wall or another block is dropped, and the block stays in its cell without
        // a sound.
        if (CurItem is null || !puzzleList.IsFree(cell))
            return;

        CurIndex = cell;
        AudioSystem.PlayAudioWith(AudioId.BlockMove_L10_1);
        CurItem.MoveTo(puzzleList.GetLocalPosition(cell));
    }

    private void MoveDown()
    {
        if (CurItem is not { } block)
            return;

        var cell = CurIndex;
        // Drops all the way at once: from row 0, with the first block of that column in row 6, it
        // lands in row 5.
        while (puzzleList.IsFree(puzzleList.GetDown(cell)))
            cell = puzzleList.GetDown(cell);
        // Cleared before landing, because MoveInAndContinueNext may spawn the next block before it
        // returns, and clearing afterwards would lose that one.
        CurItem = null;
        MoveInAndContinueNext(block, cell);
    }

    private void MoveInAndContinueNext(PuzzleItemLevel10_1 block, ArboPoint2 cell)
    {
        // Stored before the search, since GetMatchList starts from the EnterIndex that is set
        // here.
        puzzleList.SetPuzzleItem(block, cell);
        block.MoveTo(puzzleList.GetLocalPosition(cell));

        var group = puzzleList.GetMatchList(block);
        if (group.Count < SmallestGroup)
        {
            AudioSystem.PlayAudioWith(AudioId.BlockToGround_L10_1);
            MatchFinish();
            return;
        }

        // The cells are freed at once, while the blocks still play their burst. Only the landed
        // block carries MatchFinish, so a group of four continues the game once, not four times.
        foreach (var member in group)
        {
            puzzleList.SetPuzzleItem(null, member.EnterIndex);
            member.PlayDestroyEffect(member == block ? MatchFinish : null);
        }

        AudioSystem.PlayAudioWith(AudioId.BlockClear_L10_1);
    }

    /// <summary>Lets the first block that hangs in the air drop one cell, or else brings on the next.</summary>
    private void MatchFinish()
    {
        // In a stack over a gap the lowest block goes first: with blocks in rows 3 and 4 and row 5
        // free, 4 drops to 5, then 3 to 4. Each single drop is matched anew, so a block can burst
        // on its way down.
        var loose = puzzleList.Blocks.FirstOrDefault(block => puzzleList.IsFree(puzzleList.GetDown(block.EnterIndex)));
        if (loose is null)
        {
            CreateNext();
            return;
        }

        puzzleList.SetPuzzleItem(null, loose.EnterIndex);
        MoveInAndContinueNext(loose, puzzleList.GetDown(loose.EnterIndex));
    }

    private void GameWin()
    {
        AudioSystem.PlayAudioWith(AudioId.BlockVictory_L10_1);
        // Counted from StartGame; exactly 120 seconds still earns the award.
        if (Clock.Time - gameStartTime <= AwardSeconds)
            AchievementManager.GetInstance().UnlockAchievement(AchievementId.BrickGameQuickFinishL10_1);
        Unlock();
    }

    private void EndAttempt(SKAnimTrigger result)
    {
        canControl = false;
        // The fall timer may still fire after this; without a falling block, MoveTo and MoveDown
        // return early.
        CurItem = null;
        gameObj.SetActive(false);
        result.TurnOn();
    }

    private void DelayFailAndReplay()
    {
        failAnimTrigger.ResetState();
        // Control stays off until StartGame is called again.
        ShowStartUI();
    }
}
