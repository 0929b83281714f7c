namespace Tarnhollow.Levels;

/// <summary>The lamp room's switch boxes, each of which opens a circuit board to repair.</summary>
public sealed class Level50_1 : PuzzleHost<ItemL50_1>, IChecked
{
    /// <summary>Moved onto the chosen box, for the pop-up to grow out of.</summary>
    public SceneObject openAnchor = null!;

    public PopUpGame popGame = null!;
    public ElectricGameL50_1 electricGame = null!;

    /// <summary>The first animation shows that there is no power, and the second loops after it.</summary>
    public MultiAnimData electricLightAnim = new();

    public override bool IsMiniGame => false;

    public bool HasElectricCapacity(int index) => index == 0 || IsUnlock(GameId.ElectricCapacity_C5_Used);

    public void ClickItem(ItemL50_1 box)
    {
        // A repair is stored only once its board has shrunk away, and opening another would cut that short.
        if (popGame.Target.IsActive)
            return;

        if (!HasElectricCapacity(box.index))
        {
            PlayHasNotElectricEffect();
            return;
        }

        openAnchor.Position = box.Owner.Position;
        OpenGame(box.index, box.IsUnlock);
    }

    public void OpenGame(int index, bool repaired)
    {
        electricGame.ChangeIndex(index, repaired);
        popGame.ShowGame();
    }

    public void UnlockGame(int index)
    {
        items[index].Unlock();
        CheckAllUnlock();
    }

    public override void BackLevel()
    {
        if (popGame.Target.IsActive)
            popGame.TryCloseGame();
        else
            base.BackLevel();
    }

    public IEnumerable<SettingFault> FindFaults() => electricLightAnim.FindFaults(nameof(electricLightAnim));

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var box in items)
            box.UpdateLight();
    }

    private void CheckAllUnlock()
    {
        if (Array.TrueForAll(items, box => box.IsUnlock))
            Unlock();
    }

    private void PlayHasNotElectricEffect() => electricLightAnim.PlayAnimation(1, false, () =>
    {
        if (!HasElectricCapacity(1))
            electricLightAnim.PlayAnimation(2, true);
    });
}
