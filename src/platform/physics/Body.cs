namespace Tarnhollow.Platform;

/// <summary>
/// Marks an object as a mover: the colliders on and below it raise contact notices, however it is moved. Moved through
/// the body, its solid <see cref="CircleCollider"/> slides along solid colliders. Nothing falls, spins or is pushed.
/// </summary>
public sealed class Body : Component, IChecked
{
    /// <summary>A kinematic body goes where it is sent, through anything.</summary>
    public bool isKinematic;

    /// <summary>The layers whose solid colliders stop it.</summary>
    public LayerMask blockedBy = LayerMask.All;

    private Vector2? target;

    /// <summary>In world units a second.</summary>
    [Setting] public Vector2 Velocity { get; set; }

    public Vector2 Position => Owner.Position;

    /// <summary>Heads for a point of the world in the coming physics step, in place of that step's velocity.</summary>
    public void MoveTo(Vector2 position) => target = position;

    IEnumerable<SettingFault> IChecked.FindFaults()
    {
        if (!isKinematic
            && Owner.GetAll<Collider>().Any(collider => collider is not CircleCollider && !collider.IsTrigger))
            yield return new(nameof(isKinematic), "only a circle can be stopped: use one, or make the body kinematic");
    }

    internal void Advance()
    {
        var motion = target - Position ?? Velocity * Clock.PhysicsDelta;
        target = null;
        if (motion != Vector2.Zero)
            Owner.Position += isKinematic ? motion : Slide.Allowed(this, motion);
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled()
    {
        target = null;
        Physics.Remove(this);
    }
}
