namespace Arbogame;

/// <summary>A way for a screen to appear or vanish, which tells when it has ended.</summary>
public class BaseEffect : BaseObject
{
    public delegate void EventHandle();

    public event EventHandle? On_FinishedHandle;

    public void Play(bool forward) => OnPlayEffect(forward);

    /// <summary>Gives way to another effect on the same object, without finishing.</summary>
    public virtual void Interrupt() { }

    public void EffectFinish() => On_FinishedHandle?.Invoke();

    protected virtual void OnPlayEffect(bool forward) { }
}
