namespace Tarnhollow.Levels;

/// <summary>The wig-maker's box: its buttons are turned until the picture on the lid is whole.</summary>
public sealed class Level18_1 : PuzzleHost<Item18_1>
{
    public int[] initIndexs = [];
    public int[] answers = [];

    public void ChangeIndexs(int[] indexs)
    {
        for (int i = 0; i < items.Length; i++)
            items[i].ChangeIndex(indexs[i], false);
    }

    public void CheckUnlock()
    {
        if (!IsSolved && items.Select(item => item.CurrentIndex).SequenceEqual(answers))
            Unlock();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ChangeIndexs(IsUnlock() ? answers : initIndexs);
        SetControlEnable(items, !IsUnlock());
    }

    // Only the visit that solves it goes back by itself, so a later one must still hear the back button.
    protected override void OnButtonDownHandle(ButtonType type)
    {
        if (!IsSolved)
            base.OnButtonDownHandle(type);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (!IsUnlock())
            base.OnAxisPressHandle(left, right, up, down);
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        ChangeIndexs(answers);
    }
}
