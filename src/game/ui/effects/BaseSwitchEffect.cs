namespace Tarnhollow.UI;

/// <summary>A full-screen transition that runs an action when it has ended.</summary>
public class BaseSwitchEffect : BaseObject
{
    private Action? finishHandle;

    public void PlayEffect(Action? finish)
    {
        finishHandle = finish;
        OnPlayHandle();
    }

    public void Finished()
    {
        OnFinishHandle();
        finishHandle?.Invoke();
    }

    /// <summary>Stops, and forgets the action.</summary>
    public void CleanEffect()
    {
        finishHandle = null;
        OnStopHandle();
    }

    public void StopEffect() => OnStopHandle();

    protected virtual void OnPlayHandle() { }

    protected virtual void OnStopHandle() { }

    protected virtual void OnFinishHandle() { }
}
