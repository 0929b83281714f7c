namespace Tarnhollow.World;

/// <summary>The layer whose position all the others follow.</summary>
public sealed class RootLayer : ChildLayer
{
    public Vector2 LocalPosition => Owner.LocalPosition;
}
