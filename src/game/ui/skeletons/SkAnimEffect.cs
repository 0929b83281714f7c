namespace Tarnhollow.UI;

/// <summary>A show or close effect that plays an animation once and then settles into an idle loop.</summary>
public class SkAnimEffect : BaseEffect, IChecked
{
    public Skeleton? skAnim;
    public string actAnim = "";
    public string idleAnim = "";

    private Skeleton? SkAnim => skAnim ??= Owner.Get<Skeleton>();

    public IEnumerable<SettingFault> FindFaults() =>
        [.. SkAnim.Lacks(nameof(actAnim), actAnim), .. SkAnim.Lacks(nameof(idleAnim), idleAnim)];

    protected override void OnPlayEffect(bool forward)
    {
        base.OnPlayEffect(forward);
        SkAnimControl.PlayAnimation(SkAnim, actAnim, false, ActAnimFinish);
        SkAnimControl.UpdateAnimationImmediately(SkAnim);
    }

    private void ActAnimFinish()
    {
        SkAnimControl.PlayAnimation(SkAnim, idleAnim, true);
        EffectFinish();
    }
}
