/*
 * Alternates between Fidget, which plays a random lazy animation once, and Rest, which loops an
 * idle one and books the next fidget. Leaving the state cancels the booked call.
 */
namespace Tarnhollow.World;

/// <summary>Idles, with a fidget at the start and again every few seconds.</summary>
public sealed class NPCLazyAnimAction : BaseNPCAction, IChecked
{
    public Skeleton skAnim = null!;
    public string[] idleAnims = [];
    public string[] lazyAnims = [];
    public float randomTimeMin = 3;
    public float randomTimeMax = 5;
    public bool keepMixOnEnter = true;

    public bool HasLazyAnim => lazyAnims.Length > 0;

    public IEnumerable<SettingFault> FindFaults() =>
        [.. skAnim.Lacks(nameof(idleAnims), idleAnims), .. skAnim.Lacks(nameof(lazyAnims), lazyAnims)];

    protected override void OnEnter()
    {
        // Without lazy animations Rest is not reached, so no timer starts.
        if (HasLazyAnim)
            Fidget(crossFade: EnterProperty.justUnlock && keepMixOnEnter);
        else
            skAnim.LoopAnyOf(idleAnims);
    }

    protected override void OnExit() => CancelCall(nameof(PlayLazyAnim));

    private void PlayLazyAnim() => Fidget(crossFade: true);

    private void Fidget(bool crossFade)
    {
        // False means that this animation is already current, so Rest is called here to keep the
        // cycle going.
        if (!skAnim.PlayOnce(ArboTool.GetRandomValueFromList(lazyAnims)!, crossFade, Rest))
            Rest();
    }

    private void Rest()
    {
        skAnim.LoopAnyOf(idleAnims);
        CancelCall(nameof(PlayLazyAnim));
        // A fidget may end after the state was left; nothing more is booked then.
        if (IsEnter)
            CallLater(nameof(PlayLazyAnim), ArboTool.RandomRange(randomTimeMin, randomTimeMax));
    }
}
