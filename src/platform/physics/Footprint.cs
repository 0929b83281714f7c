namespace Tarnhollow.Platform;

/// <summary>
/// A component that covers a part of the world, following its object's place, turn, scale and mirroring.
/// </summary>
public abstract class Footprint : Component
{
    private readonly Figure figure = new();
    private Matrix3x2? tracedWith;

    /// <summary>Moves the shape within its object's space.</summary>
    [Setting]
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The upright rectangle round the shape in the world, whether or not the component is running.</summary>
    public Rect Bounds => Figure.Bounds;

    internal Figure Figure
    {
        get
        {
            var matrix = Owner.WorldMatrix;
            if (tracedWith != matrix)
            {
                tracedWith = matrix;
                Trace(figure, Matrix3x2.CreateTranslation(Offset) * matrix);
            }

            return figure;
        }
    }

    public bool Contains(Vector2 worldPoint) => Figure.Contains(worldPoint);

    private protected abstract void Trace(Figure figure, in Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        tracedWith = null;
    }
}
