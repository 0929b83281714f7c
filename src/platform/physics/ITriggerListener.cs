namespace Tarnhollow.Platform;

/// <summary>
/// A component that hears when a collider on its object overlaps another, one of them being a trigger and at least one
/// having a <see cref="Body"/>. Notices come at the end of a physics step, to running components only.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other);

    /// <summary>On every physics step of the overlap, the first included.</summary>
    void TriggerStayed(Collider other) { }

    /// <summary>Also when either collider has been switched off or destroyed.</summary>
    void TriggerExited(Collider other) { }
}
