namespace Tarnhollow.Levels;

/// <summary>The post office's safe: its knobs must be set one after another, or they all spin back.</summary>
public sealed class GameLevel1_2 : PuzzleHost<ItemLevel1_2>
{
    private const float BackDelay = 1;

    /// <summary>
    /// The starting steps of the small, middle and big knob. They differ, as they also pick the sound.
    /// </summary>
    public int[] initIndexs = [];

    /// <summary>Indexes into the knobs, in the order in which they must be set.</summary>
    public int[] orders = [];

    public SKAnimTrigger gearAnim = null!;

    private static readonly AudioId[] KnobSounds =
        [AudioId.XiaoXuanNiu_L1_2, AudioId.ZhongXuanNiu_L1_2, AudioId.DaXuanNiu_L1_2];

    private readonly List<ItemLevel1_2> clickItems = [];
    private List<ItemLevel1_2> orderItems = [];

    public bool IsDoing => items.Any(item => item.IsReseting);

    // The first knob may be turned freely: the order is judged only once a second has been touched.
    private bool IsInOrder => clickItems.Count < 2
        || (clickItems.SkipLast(1).All(item => item.IsRight)
            && clickItems.SequenceEqual(orderItems.Take(clickItems.Count)));

    public void Wrong()
    {
        PlayGearAnim();
        ResetAll();
    }

    public override void OnExcuteUnlockGame()
    {
        foreach (var item in items)
            item.ChangeIndex(item.answerIndex, useTween: true, static knob => knob.CheckUnlock());
        base.OnExcuteUnlockGame();
    }

    protected override void OnRevertCacheData()
    {
        orderItems = [.. orders.Where(index => ArboTool.TryEntry(items, index, this, nameof(items), out _))
            .Select(index => items[index])];
        for (int i = 0; i < items.Length; i++)
        {
            if (ArboTool.TryEntry(initIndexs, i, this, nameof(initIndexs), out int start))
                items[i].Init(start);
        }
    }

    protected override void BeUnlockHandle() => CallLater(nameof(DelayBack), BackDelay);

    private void OnClickItem(ItemLevel1_2 item)
    {
        if (IsDoing)
            return;

        if (!clickItems.Contains(item))
            clickItems.Add(item);
        item.NextIndex(RotateFinish);
    }

    private void RotateFinish(ItemLevel1_2 item)
    {
        PlayAudio(item.InitIndex);
        item.CheckUnlock();
        if (item.IsRight)
            PlayGearAnim();

        if (!IsInOrder)
            Wrong();
        else if (clickItems.Count == orderItems.Count && clickItems.All(knob => knob.IsRight))
            Unlock();
    }

    private void PlayAudio(int initIndex)
    {
        int size = Array.IndexOf(initIndexs, initIndex);
        if (size >= 0 && size < KnobSounds.Length)
            AudioSystem.PlayAudioWith(KnobSounds[size]);
    }

    private void PlayGearAnim() => gearAnim.TurnOn();

    private void ResetAll()
    {
        foreach (var item in items)
            item.ResetState();
        clickItems.Clear();
    }

    private void DelayBack() => BackLevel();
}
