namespace Tarnhollow.Core;

/// <summary>A piece of work in the <see cref="MainThreadManager"/>, with what to do when it is done.</summary>
public sealed class MainThreadDelegete(Action? finishHandle)
{
    public bool isFinish;

    /// <summary>Runs the callback now, unless it has already run.</summary>
    public void Finished()
    {
        var finish = finishHandle;
        finishHandle = null;
        finish?.Invoke();
    }
}
