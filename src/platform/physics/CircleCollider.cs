namespace Tarnhollow.Platform;

/// <summary>A disc round its offset. Scaled unevenly, it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    [Setting]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld) =>
        figure.SetCircle(Vector2.Zero, Radius, toWorld);
}
