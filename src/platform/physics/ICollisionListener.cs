namespace Tarnhollow.Platform;

/// <summary>Like <see cref="ITriggerListener"/>, for two solid colliders that touch.</summary>
public interface ICollisionListener
{
    void CollisionEntered(Collider other);

    void CollisionStayed(Collider other) { }

    void CollisionExited(Collider other) { }
}
