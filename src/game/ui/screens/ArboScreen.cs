namespace Tarnhollow.UI;

/// <summary>Shows and hides an object, at once or through effects, and announces each stage.</summary>
public class ArboScreen : BaseFocusObject
{
    /// <summary>What is shown and hidden; by default the screen's own object.</summary>
    public SceneObject? target;

    public ScreenName screenName;

    /// <summary>Both effects are played forward, so the close effect runs from shown to hidden.</summary>
    public BaseEffect? showEffect, closeEffect;

    public delegate void ScreenHandle();

    public event ScreenHandle? On_ShowingHandle;

    public event ScreenHandle? On_ShowedHandle;

    public event ScreenHandle? On_ClosingHandle;

    public event ScreenHandle? On_ClosedHandle;

    public SceneObject Target => target ??= Owner;

    /// <summary>True from the request to open until the request to close.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>True from the end of the show effect until closing begins.</summary>
    public bool IsShowed { get; private set; }

    public void OpenScreen() => ShowScreen();

    public void ShowScreen(params object?[] args)
    {
        if (IsOpened)
            return;

        IsOpened = true;
        IsShowed = false;
        DetachEffects();
        Target.SetActive(true);
        OnShowIng(args);
        On_ShowingHandle?.Invoke();

        // A hook or a listener may have closed it again.
        if (IsOpened)
            Play(showEffect, closeEffect, Showed);
    }

    public void CloseScreen()
    {
        if (!IsOpened)
            return;

        IsOpened = false;
        OnClosing();
        On_ClosingHandle?.Invoke();

        // A hook or a listener may have opened it again.
        if (IsOpened)
            return;

        IsShowed = false;
        Play(closeEffect, showEffect, CloseMe);
    }

    protected virtual void OnShowIng(object?[] args) { }

    protected virtual void OnShowed() { }

    protected virtual void OnClosing() { }

    protected virtual void OnClosed() { }

    private void Play(BaseEffect? effect, BaseEffect? opposite, BaseEffect.EventHandle finished)
    {
        DetachEffects();
        if (effect == null)
        {
            finished();
            return;
        }

        // Left running, the opposite effect could outlast this one and leave an open screen invisible.
        if (opposite != effect)
            opposite.OrNull()?.Interrupt();
        effect.On_FinishedHandle += finished;
        effect.Play(true);
    }

    private void Showed()
    {
        IsShowed = true;
        DetachEffects();
        OnShowed();
        On_ShowedHandle?.Invoke();
    }

    private void CloseMe()
    {
        DetachEffects();
        Target.SetActive(false);
        OnClosed();
        On_ClosedHandle?.Invoke();
    }

    private void DetachEffects()
    {
        showEffect?.On_FinishedHandle -= Showed;
        closeEffect?.On_FinishedHandle -= CloseMe;
    }
}
