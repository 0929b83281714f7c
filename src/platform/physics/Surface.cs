namespace Tarnhollow.Platform;

/// <summary>What a solid collider is like to slide along. Without one it is perfectly smooth.</summary>
public sealed class Surface : DataAsset
{
    /// <summary>The sliding that is lost for each unit that a body presses into the surface.</summary>
    public float friction;
}
