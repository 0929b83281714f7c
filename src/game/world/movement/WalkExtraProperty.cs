namespace Tarnhollow.World;

/// <summary>The options of a scripted walk.</summary>
public sealed class WalkExtraProperty
{
    /// <summary>Unless none, the facing for the whole walk.</summary>
    public ArboDirection forceFace;

    /// <summary>Go in a straight line, not along a path.</summary>
    public bool useSimpleMove;

    /// <summary>The target is in the space of the role's parent.</summary>
    public bool useLocalPosition;

    public bool overrideSpeed;
    public Vector2 overrideWalkSpeed;
}
