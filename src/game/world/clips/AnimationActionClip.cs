namespace Tarnhollow.World;

/// <summary>
/// Plays an animation: on a figure of its own that stands in for the hero, or else on the hero himself.
/// </summary>
public sealed class AnimationActionClip : ActionClip, IChecked
{
    public Skeleton? skAnim;
    public string action = "";

    /// <summary>What the figure shows while the clip is not playing.</summary>
    public string empty = Rig.Empty;

    public bool setHeroToAnchor;
    public bool showHeroWhenFinish = true;
    public SceneObject? endAnchor;
    public ArboDirection startFace;
    public float timeScale = 1;

    /// <summary>End with the animation. Otherwise something must call <see cref="ActionClip.FinishAction"/>.</summary>
    public bool autoFinish = true;

    public bool actionIsLoop;

    private SKAnimCtl? skAnimCtl;

    public IEnumerable<SettingFault> FindFaults() => skAnim.Lacks(nameof(action), action, empty);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (skAnim is null)
            return;

        skAnimCtl = new(skAnim);
        skAnimCtl.PlayAnimation(empty, false);
        skAnimCtl.UpdateImmediately();
    }

    protected override void OnPlayActionHandle()
    {
        base.OnPlayActionHandle();
        CurrentRole.ChangeFace(startFace);
        bool loop = !autoFinish && actionIsLoop;
        Action? complete = autoFinish ? Complete : null;
        if (skAnimCtl is null)
        {
            CurrentRole.StopWalking();
            CurrentRole.Act(action, loop, complete);
            CurrentRole.CleanRoleState();
            return;
        }

        skAnim!.Speed = timeScale;
        skAnimCtl.PlayAnimation(action, loop, complete);
        skAnimCtl.UpdateImmediately();
        CurrentRole.SetValid(false);
    }

    protected override void OnResetActionHandle()
    {
        base.OnResetActionHandle();
        if (skAnimCtl is null)
            CurrentRole.OrNull()?.EndAct();
        else
            skAnimCtl.PlayAnimation(empty, false);
    }

    private void Complete()
    {
        if (setHeroToAnchor && endAnchor is not null)
            CurrentRole.SetPosition(endAnchor.Position);
        if (showHeroWhenFinish)
            CurrentRole.SetValid(true);
        FinishAction();
    }
}
