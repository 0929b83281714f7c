namespace Tarnhollow.Core;

/// <summary>Tells other objects when the renderer on this one comes into view or leaves it.</summary>
public sealed class RenderEvent : Component
{
    public delegate void SimpleHandle();

    public event SimpleHandle? On_BecameVisible;

    public event SimpleHandle? On_BecameInvisible;

    protected override void OnWake() => Owner.Require<Renderer>().VisibilityChanged += Relay;

    private void Relay(bool isVisible) => (isVisible ? On_BecameVisible : On_BecameInvisible)?.Invoke();
}
