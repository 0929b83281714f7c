namespace Tarnhollow.World;

/// <summary>A level's perspective: the hero shrinks between a near height on the screen and a far one.</summary>
public sealed class HeroSizeControl : BaseObject
{
    /// <summary>The far reference, higher on the screen.</summary>
    public SceneObject pointMin = null!;

    public SceneObject pointMax = null!;
    public float minSize = 0.5f;
    public float maxSize = 1;

    public float GetRealSize(Vector2 point)
    {
        float far = pointMin.Position.Y;
        float depth = far - pointMax.Position.Y;
        return depth > 0 ? float.Lerp(minSize, maxSize, Maths.Clamp01((far - point.Y) / depth)) : maxSize;
    }
}
