namespace Tarnhollow.World;

/// <summary>
/// The unit of level scripting: something that does its work when turned on or off, at once or after a delay. Unless
/// told otherwise it fires once, and is armed again by turning it off.
/// </summary>
public class TriggerObject : ArboObject
{
    public float turnOnDelay;
    public float turnOffDelay;
    public bool multiTurnOn;
    public bool multiTurnOff;

    protected bool isTurnOn;

    /// <summary>The on-work has run, and no off-work since.</summary>
    protected bool hasTurnOn;

    public bool IsTurnOn => isTurnOn;

    public bool HasTurnOn => hasTurnOn;

    public virtual bool CanTurnOn => multiTurnOn || (!hasTurnOn && !isTurnOn);

    public virtual bool CanTurnOff => multiTurnOff || isTurnOn;

    public virtual float TurnOnDelay => turnOnDelay;

    public virtual float TurnOffDelay => turnOffDelay;

    public void TurnOn()
    {
        if (!CanTurnOn)
            return;

        ReadyTurnOn();
        isTurnOn = true;
        DeleteInvokes();
        if (TurnOnDelay > 0)
            CallLater(nameof(TurnOnHandle), TurnOnDelay);
        else
            TurnOnHandle();
    }

    public void TurnOff()
    {
        if (!CanTurnOff)
            return;

        ReadyTurnOff();
        isTurnOn = false;
        DeleteInvokes();
        if (TurnOffDelay > 0)
            CallLater(nameof(TurnOffHandle), TurnOffDelay);
        else
            TurnOffHandle();
    }

    public void Flip()
    {
        if (isTurnOn)
            TurnOff();
        else
            TurnOn();
    }

    /// <summary>Cancels delayed work.</summary>
    public void DeleteInvokes()
    {
        CancelCall(nameof(TurnOnHandle));
        CancelCall(nameof(TurnOffHandle));
    }

    protected void MakeRepeatable() => multiTurnOn = multiTurnOff = true;

    /// <summary>
    /// For an on-work that cannot be done yet: while <paramref name="held"/>, puts it off to the next frame, and is
    /// then asked again. A turn-off meanwhile calls it off, as it does a delayed one.
    /// </summary>
    /// <returns>Whether the on-work was put off.</returns>
    protected bool PutOff(bool held)
    {
        if (held)
            CallLater(nameof(TurnOnHandle), 0);
        return held;
    }

    /// <summary>When a turn-on is accepted, before any delay.</summary>
    protected virtual void ReadyTurnOn() { }

    protected virtual void ReadyTurnOff() { }

    protected virtual void TurnOnHandle() => hasTurnOn = true;

    protected virtual void TurnOffHandle() => hasTurnOn = false;
}
