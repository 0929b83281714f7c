namespace Tarnhollow.Platform;

/// <summary>A shape that queries find, and that either stops bodies or, as a trigger, only notices them.</summary>
public abstract class Collider : Footprint
{
    [Setting] public bool IsTrigger { get; set; }

    [Setting] public Surface? Surface { get; set; }

    /// <summary>Grows with every collider that begins to run, so one switched off and on again is met afresh.</summary>
    internal int Serial { get; set; }

    /// <summary>The body on this object or the nearest above it, as of the latest physics step.</summary>
    internal Body? Body { get; set; }

    /// <summary>Whether both are running and overlap right now. Neither needs a body.</summary>
    public bool IsTouching(Collider other) => IsRunning && other.IsRunning && Figure.Overlaps(other.Figure);

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);
}
