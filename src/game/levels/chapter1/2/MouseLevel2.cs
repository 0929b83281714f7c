/*
 * Picks the mouse's animation by the hero's distance. While active it measures at each
 * Role.On_PlayerWalking, and ChangeNear acts when the hero crosses the radius. Coming near loops
 * emptyAnim; leaving starts a chain of a random way out, backAnim and a random normal loop.
 */
namespace Tarnhollow.Levels;

/// <summary>
/// The mouse of the lane: it keeps to its hole while the hero is near, and ventures out when he has gone.
/// </summary>
public sealed class MouseLevel2 : BaseObject, IChecked
{
    public float radius = 1;
    public Skeleton skAnim = null!;
    public string[] randomOutAnim = [];
    public string backAnim = "";
    public string[] randomNormalAnim = [];
    public string emptyAnim = Rig.Empty;

    private bool isHeroNear;

    private SKAnimCtl Control => field ??= new(skAnim);

    public void ChangeNear(bool near)
    {
        // Walking reports the same side again and again; without this the animation would restart
        // each time.
        if (near == isHeroNear)
            return;

        isHeroNear = near;
        if (near)
            Control.PlayAnimation(emptyAnim, true);
        else
            Control.PlayAnimation(ArboTool.GetRandomValueFromList(randomOutAnim)!, false, PlayBackAnim);
    }

    public IEnumerable<SettingFault> FindFaults() =>
        skAnim.Lacks(nameof(skAnim), [.. randomOutAnim, backAnim, .. randomNormalAnim, emptyAnim]);

    protected override void OnActivate()
    {
        base.OnActivate();
        Role.On_PlayerWalking += CheckTrigger;
        PlayNormalAnim();
        // Comes after the normal loop, so that a hero found near can replace it.
        CheckTrigger();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Role.On_PlayerWalking -= CheckTrigger;
    }

    private void CheckTrigger()
    {
        // A distance equal to the radius counts as near. Without a hero the state stays as it is.
        if (Hero.Current is { } hero)
            ChangeNear(Vector2.Distance(hero.CurrentPos, Owner.Position) <= radius);
    }

    private void PlayBackAnim() => Control.PlayAnimation(backAnim, false, PlayNormalAnim);

    private void PlayNormalAnim() => Control.PlayAnimation(ArboTool.GetRandomValueFromList(randomNormalAnim)!, true);
}
