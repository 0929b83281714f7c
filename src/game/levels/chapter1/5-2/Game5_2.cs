namespace Tarnhollow.Levels;

/// <summary>The bolts of the mill's lower door, which must be drawn in one order.</summary>
public sealed class Game5_2 : PuzzleHost<Item5_2>
{
    /// <summary>Indexes into the items, in the order in which they must be pressed.</summary>
    public int[] answers = [];

    private int rightCount;
    private bool isWrong;

    public void OnClickItem(Item5_2 item)
    {
        if (isWrong)
            return;

        if (Array.IndexOf(items, item) == answers[rightCount])
            rightCount++;
        else
            isWrong = true;

        item.ChangeSelectedcted(show: true, useTween: true);
    }

    public void CheckUnlock()
    {
        if (rightCount >= items.Length)
            Unlock();
        else if (isWrong)
            ResetAll();
    }

    public void ResetAll()
    {
        foreach (var item in items)
        {
            if (item.IsShow)
                item.Replay();
        }

        rightCount = 0;
        isWrong = false;
    }

    public void Wrong() => ResetAll();
}
