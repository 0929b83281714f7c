namespace Tarnhollow.UI;

/// <summary>A trigger that works on a skeleton: the one given, or else the one on its own object.</summary>
public class SKBaseTrigger : TriggerObject
{
    public Skeleton? skAnim;

    public Skeleton? SkAnim => skAnim ??= Owner.Get<Skeleton>();

    public bool PlayAnimation(string name, bool loop, Action? complete = null) =>
        SkAnimControl.PlayAnimation(SkAnim, name, loop, complete);

    public void UpdateImmediately() => SkAnimControl.UpdateAnimationImmediately(SkAnim);

    public void ResetState()
    {
        DeleteInvokes();
        TurnOff();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        SkAnimControl.Remove(SkAnim);
    }
}
