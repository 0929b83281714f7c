namespace Tarnhollow.Levels;

/// <summary>A switch box, which remembers whether its board has been repaired.</summary>
public sealed class ItemL50_1 : PuzzlePiece, IChecked
{
    public int index;

    /// <summary>The first animation loops once it is repaired, and the second until then.</summary>
    public MultiAnimData lightAnim = new();

    public ExtraKey saveKey;

    public bool IsUnlock => UserData.GetExtraData(saveKey, 0) == 1;

    public void Unlock()
    {
        UserData.SetExtraData(saveKey, 1);
        UpdateLight();
    }

    public void UpdateLight() => lightAnim.PlayAnimation(IsUnlock ? 1 : 2, true);

    public IEnumerable<SettingFault> FindFaults() => lightAnim.FindFaults(nameof(lightAnim));

    protected override void OnClickItem() => Owner.SendUp(nameof(Level50_1.ClickItem), this);
}
