namespace Tarnhollow.Platform;

/// <summary>
/// Behaviour or data attached to a <see cref="SceneObject"/>. Its settings (public fields, and properties marked
/// <see cref="SettingAttribute"/>) come from content and go into copies. Scenes may be built off the main thread, so
/// constructors and setting properties touch nothing outside the component until it has woken.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    [Setting]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active object, and so gets its frame callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Lower orders get their callbacks first; equal ones in the order in which they began to run.</summary>
    protected internal virtual int RunOrder => 0;

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>Whenever the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before any of the three callbacks below.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>Whenever the component stops running, also on its way to destruction.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Calls the named method after some game time. Deactivation does not cancel it; destruction does.
    /// </summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Add(this, method, seconds, 0);

    public void CallRepeatedly(string method, float firstAfter, float every) =>
        DelayedCalls.Add(this, method, firstAfter, Math.Max(every, float.Epsilon));

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelCall(string? method = null) => DelayedCalls.Cancel(this, method);

    public bool IsCallPending(string method) => DelayedCalls.IsPending(this, method);

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Routine.Start(this, steps, name);

    /// <summary>Stops the routines started under one name, or all.</summary>
    public void StopRoutine(string? name = null) => Routine.StopAll(this, name);

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    internal void Wake()
    {
        if (IsAwake || IsDestroyed || !Owner.IsActive)
            return;

        IsAwake = true;
        Guard.Run(this, static component => component.OnWake());
    }

    internal void Refresh() => SetRunning(enabled && IsAwake && !IsDestroyed && Owner.IsActive);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        enabled = false;
        SetRunning(false);
        if (IsAwake)
            Guard.Run(this, static component => component.OnDestroyed());
        IsDestroyed = true;
        StopRoutine();
        Owner.Remove(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Scheduler.Add(this);
            Guard.Run(this, static component => component.OnEnabled());
        }
        else
        {
            Scheduler.Remove(this);
            Guard.Run(this, static component => component.OnDisabled());
        }
    }
}
