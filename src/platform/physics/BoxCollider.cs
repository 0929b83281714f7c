/*
 * Gives its figure a box of the set size, centred on the local origin and placed by the matrix.
 */
namespace Tarnhollow.Platform;

/// <summary>A rectangle round its offset.</summary>
public sealed class BoxCollider : Collider
{
    [Setting]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld) =>
        figure.SetBox(Rect.FromCenter(Vector2.Zero, Size), toWorld);
}
