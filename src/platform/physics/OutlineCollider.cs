namespace Tarnhollow.Platform;

/// <summary>
/// Only the border of a shape: a fence, such as the edge of a walk area. It contains no point. A body that has been put
/// astride it belongs inside.
/// </summary>
public sealed class OutlineCollider : Collider
{
    [Setting]
    public Shape Shape
    {
        get;
        set => Reshape(ref field, value);
    } = Shape.Empty;

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld) =>
        figure.SetShape(Shape, filled: false, toWorld);
}
