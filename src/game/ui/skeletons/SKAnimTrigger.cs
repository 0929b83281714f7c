namespace Tarnhollow.UI;

/// <summary>Plays one animation when turned on and another when turned off; an empty name plays nothing.</summary>
public class SKAnimTrigger : SKBaseTrigger, IChecked
{
    public string turnOn = "";
    public bool turnOnLoop;
    public bool turnOnImmediately;
    public string turnOff = "";
    public bool turnOffLoop;

    /// <summary>Turns the trigger off when the on animation completes.</summary>
    public bool autoTurnOff;

    public bool turnOffImmediately;
    public CallbackList onHandles = new();
    public CallbackList onFinishHandles = new();
    public CallbackList offHandles = new();
    public CallbackList offFinishHandles = new();

    private bool leftAnimationAlone;

    public virtual IEnumerable<SettingFault> FindFaults() =>
        [.. SkAnim.Lacks(nameof(turnOn), turnOn), .. SkAnim.Lacks(nameof(turnOff), turnOff)];

    public override bool CanTurnOn => SkAnim != null && base.CanTurnOn;

    public override bool CanTurnOff => SkAnim != null && base.CanTurnOff;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        onHandles.Run();
        Play(turnOn, turnOnLoop, turnOnImmediately);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        offHandles.Run();
        Play(turnOff, turnOffLoop, turnOffImmediately);

        // With no off animation the on one ends as it would, and its end is the off end: a loop plays out its round
        // and holds its last pose, or it would run the off finish at every round.
        if (leftAnimationAlone && SkAnim?.Current() is { Loop: true } entry && entry.Animation.Name == turnOn)
            entry.EndLoop();
    }

    private void Play(string animation, bool loop, bool immediately)
    {
        // With nothing played in between, the animation is still the current one and the registry would refuse it.
        bool mayRepeat = leftAnimationAlone;
        leftAnimationAlone = animation == "";
        if (leftAnimationAlone)
            return;

        if (mayRepeat)
            SkAnimControl.GetOrCreateAnimCtl(SkAnim!).PlayAnimation(animation, loop, PlayComplete);
        else
            PlayAnimation(animation, loop, PlayComplete);

        if (immediately)
            UpdateImmediately();
    }

    private void PlayComplete()
    {
        if (!isTurnOn)
        {
            offFinishHandles.Run();
            return;
        }

        if (autoTurnOff)
            TurnOff();
        onFinishHandles.Run();
    }
}
