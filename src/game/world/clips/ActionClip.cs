namespace Tarnhollow.World;

/// <summary>One scripted action of the hero. A hero who is busy with another drops it without notice.</summary>
public class ActionClip : BaseObject
{
    /// <summary>Another clip, or the player's tap, may interrupt this one.</summary>
    public bool cancelEnable;

    public CallbackList startHandles = new();
    public CallbackList finishHandles = new();

    /// <summary>Set by the list that plays the clip.</summary>
    public Action<ActionClip>? finishHandle { get; set; }

    /// <summary>The role that last accepted the clip.</summary>
    public Role CurrentRole { get; private set; } = null!;

    public void Play() => Arbo.PlayAction(this);

    public void PlayClip(Role role)
    {
        CurrentRole = role;
        OnPlayActionHandle();
        startHandles.Run();
    }

    /// <summary>
    /// Ends the clip. The role is free before anyone is told, so the next clip of a list is accepted.
    /// </summary>
    public void FinishAction()
    {
        OnResetActionHandle();
        OnFinishActionHandle();
        CurrentRole.OrNull()?.FinishAction();
        finishHandle?.Invoke(this);
        finishHandles.Run();
    }

    public void CleanAction() => OnResetActionHandle();

    protected virtual void OnPlayActionHandle() { }

    protected virtual void OnFinishActionHandle() { }

    /// <summary>Undoes what the clip shows, when it ends or is dropped. It may run twice.</summary>
    protected virtual void OnResetActionHandle() { }
}
