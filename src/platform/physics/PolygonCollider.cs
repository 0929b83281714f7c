namespace Tarnhollow.Platform;

/// <summary>A filled shape, concave or not, usually a guide of the art. An outline inside another is a hole.</summary>
public sealed class PolygonCollider : Collider
{
    [Setting]
    public Shape Shape
    {
        get;
        set => Reshape(ref field, value);
    } = Shape.Empty;

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld) =>
        figure.SetShape(Shape, filled: true, toWorld);
}
