/*
 * Starts the loop on entry and leaves it running on exit, until something else plays on the
 * figure.
 */
namespace Tarnhollow.World;

/// <summary>Loops one animation.</summary>
public sealed class NPCAnimAction : BaseNPCAction, IChecked
{
    public Skeleton skAnim = null!;
    public string idleAnim = "";

    public IEnumerable<SettingFault> FindFaults() => skAnim.Lacks(nameof(idleAnim), idleAnim);

    protected override void OnEnter() => SkAnimControl.PlayAnimation(skAnim, idleAnim, true);
}
