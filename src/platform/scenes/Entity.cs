using System.Runtime.CompilerServices;

namespace Tarnhollow.Platform;

/// <summary>
/// A scene object or a component. Once destroyed it reads as absent: it compares equal to null with <c>==</c>. The
/// operators <c>?.</c>, <c>??</c> and <c>is null</c> cannot know that, so put <c>OrNull()</c> before them wherever the
/// target may have died.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scheduler.Doom(this);

    internal abstract void DestroyNow();

    public static bool operator ==(Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

public static class EntityExtensions
{
    /// <summary>The entity, or a true null when it has been destroyed.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
