namespace Tarnhollow.Levels;

/// <summary>The aerial: each pole must stand at its height. The heights are kept between visits.</summary>
public sealed class GameLevel9_1 : PuzzleHost<Item9_1>
{
    public List<int> initIndexs = [];
    public List<int> answers = [];
    public SKAnimTrigger lightAnimTrigger = null!;
    public SKAnimTrigger rightAnimTrigger = null!;

    public override void BackLevel()
    {
        AudioSystem.PlayAudioWith(AudioId.JieShouDianBo_L9_1);
        base.BackLevel();
    }

    public override void OnExcuteUnlockGame()
    {
        base.OnExcuteUnlockGame();
        ChangeItemsIndex(answers);
    }

    protected override void OnRevertCacheData() => ChangeItemsIndex(CacheData.cache9_1 ?? initIndexs);

    protected override void OnSaveCacheData()
    {
        // Before the first frame the poles have not been put at their places yet.
        if (isStarted)
            CacheData.cache9_1 = [.. items.Select(item => item.CurIndex)];
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        rightAnimTrigger.TurnOn();
    }

    private void ChangeItemsIndex(List<int> indexes)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (ArboTool.TryEntry(indexes, i, this, "positions", out int index))
                items[i].MoveTo(index, useTween: false);
        }
    }

    private void OnClickStickItem() => lightAnimTrigger.TurnOn();

    private void CheckUnlock()
    {
        if (!IsSolved && items.Select(item => item.CurIndex).SequenceEqual(answers))
            Unlock();
    }
}
