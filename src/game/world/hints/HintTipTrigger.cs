namespace Tarnhollow.World;

/// <summary>
/// A tip whose parts come in one after another and leave in the opposite order. It keeps the focus until its object is
/// deactivated, so its player must hide it after playing in reverse.
/// </summary>
public sealed class HintTipTrigger : TriggerObject, IFocus
{
    public TweenPlayer playTween = null!;
    public float gapDelay = 0.1f;
    public Tween[] tweeners = [];

    /// <summary>With <c>none</c> the player can go on playing beneath the tip.</summary>
    public FocusManager.FocusType focusType = FocusManager.FocusType.hint;

    public FocusManager.FocusType FocusType => focusType;

    public void TweenFinished()
    {
        if (IsTurnOn)
            TurnOff();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!IsTurnOn)
            Owner.SetActive(false);
        foreach (var tween in tweeners)
            tween.SetToStart();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        FocusManager.ExitFocus(this);
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        Play(forward: true);
        Arbo.StopWalking();
        FocusManager.EnterFocus(this);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        Play(forward: false);
    }

    private void Play(bool forward)
    {
        for (int i = 0; i < tweeners.Length; i++)
            tweeners[i].Delay = gapDelay * (forward ? i : tweeners.Length - 1 - i);
        playTween.Play(forward);
    }
}
