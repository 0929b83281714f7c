namespace Tarnhollow.Levels;

/// <summary>The arcade's circuit: rows of blocks are shifted until the current reaches every one.</summary>
public sealed class ElectricGameLevel10_3 : PuzzleHost<ElectricBtn10_3>
{
    public ElectricItemList10_3 itemList = null!;
    public SKAnimTrigger lightAnim = null!;

    public void OnClickElectricBtn(ElectricBtn10_3 btn)
    {
        itemList.MoveBy(btn.lineIndex, btn.dir);
        AudioSystem.PlayAudioWith(AudioId.BtnSound_L10_3);
    }

    public void CheckUnlock()
    {
        if (!IsSolved && itemList.IsAllLight())
            Unlock();
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        lightAnim.TurnOn();
    }
}
