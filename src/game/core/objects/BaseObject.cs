namespace Tarnhollow.Core;

/// <summary>The root of the game's components: it turns the engine's callbacks into one fixed set of hooks.</summary>
public class BaseObject : Component
{
    /// <summary>True from just before <see cref="OnStart"/>.</summary>
    protected bool isStarted;

    /// <summary>At wake-up, first: where a framework base prepares itself before any subclass code.</summary>
    protected virtual void OnReadyAwake() { }

    protected virtual void OnAwake() { }

    protected virtual void OnReadyStart() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnActivate() { }

    /// <summary>Also on the way to destruction.</summary>
    protected virtual void OnDeactivate() { }

    protected virtual void OnTeardown() { }

    protected sealed override void OnWake()
    {
        OnReadyAwake();
        OnAwake();
    }

    protected sealed override void OnFirstFrame()
    {
        OnReadyStart();
        isStarted = true;
        OnStart();
    }

    protected sealed override void OnEnabled() => OnActivate();

    protected sealed override void OnDisabled() => OnDeactivate();

    protected sealed override void OnDestroyed() => OnTeardown();
}
