namespace Tarnhollow.World;

/// <summary>A tuft that sways, and shakes when something walks through it.</summary>
public sealed class Grass : BaseObject, IChecked
{
    public MultiAnimData normalAnim = new();
    public MultiAnimData actAnim = new();
    public int grassIndex = 1;

    public void EnterGrass() => actAnim.PlayAnimation(grassIndex, false, PlayIdle);

    public IEnumerable<SettingFault> FindFaults() =>
        [.. normalAnim.FindFaults(nameof(normalAnim)), .. actAnim.FindFaults(nameof(actAnim))];

    protected override void OnStart()
    {
        base.OnStart();
        PlayIdle();
    }

    private void PlayIdle() => normalAnim.PlayAnimation(grassIndex, true);
}
