/*
 * Gathers two clicked blocks, then takes the free block of the other row that holds their sum, or
 * marks the try as wrong. CheckUnlock settles the try: Right lights the three blocks, Wrong sends
 * the whole board back. Once all blocks are right the gate's tween plays, and BackLevel follows
 * after a pause.
 */
namespace Tarnhollow.Levels;

/// <summary>The counting gate: two blocks of one row draw their sum out of the other, until none is left.</summary>
public sealed class Game17_1 : PuzzleHost<Item17_1>
{
    private const float PauseAfterOpening = 0.5f;

    public Item17_1[] itemsUp = [];
    public Item17_1[] itemsDown = [];
    public TweenPosition finishTween = null!;

    private readonly List<Item17_1> clickItems = [];
    private bool isWrong;

    public void Right()
    {
        foreach (var item in clickItems)
            item.SetRight();
        clickItems.Clear();
        CheckFinish();
    }

    public void Wrong()
    {
        isWrong = false;
        clickItems.Clear();
        // A wrong pair costs all progress, as blocks already lit go dark and slide back too.
        ResetAll();
    }

    public void ResetAll()
    {
        foreach (var item in items)
            item.Replay();
    }

    public void CheckFinish()
    {
        if (Array.TrueForAll(items, static item => item.IsRight))
            Unlock();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        finishTween.Finished.Add(FinishTweenFinish);
    }

    protected override void BeUnlockHandle() => finishTween.Replay();

    private void FinishTweenFinish() => CallLater(nameof(BackLevel), PauseAfterOpening);

    private void OnClickItem(Item17_1 item)
    {
        // Clicks are ignored until the last try is settled, and a block cannot pair with itself.
        if (isWrong || clickItems.Count > 1 || clickItems.Contains(item))
            return;

        Take(item);
        if (clickItems is not [var first, var second])
            return;

        if (FindSum(first, second) is { } sum)
            Take(sum);
        else
            isWrong = true;
    }

    private void Take(Item17_1 item)
    {
        clickItems.Add(item);
        item.ChangeSelectedcted(show: true, useTween: true);
    }

    /// <summary>
    /// Red blocks 2 and 3 look for a free 5 in itemsDown, other pairs in itemsUp; blocks of
    /// different colours have no sum.
    /// </summary>
    private Item17_1? FindSum(Item17_1 first, Item17_1 second) => first.isRed == second.isRed
        ? Array.Find(first.isRed ? itemsDown : itemsUp, item => item.IsFree && item.num == first.num + second.num)
        : null;

    /// <summary>
    /// With a single block taken, neither branch applies and the try stays open.
    /// </summary>
    private void CheckUnlock()
    {
        if (isWrong)
            Wrong();
        else if (clickItems.Count == 3)
            Right();
    }
}
