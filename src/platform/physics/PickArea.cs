namespace Tarnhollow.Platform;

/// <summary>
/// A shape that only the pointer can find; bodies and collider queries pass through it. It is its <see cref="Shape"/>
/// if it has one, else a circle if it has a <see cref="Radius"/>, else a box of its <see cref="Size"/>.
/// </summary>
public sealed class PickArea : Footprint
{
    private static readonly List<PickArea> Running = [];

    [Setting]
    public Shape? Shape
    {
        get;
        set => Reshape(ref field, value);
    }

    [Setting]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    }

    [Setting]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>The highest is picked; among equals, the one that is drawn in front.</summary>
    [Setting] public int Priority { get; set; }

    /// <summary>The foremost area at a point of the world.</summary>
    public static PickArea? At(Vector2 point, LayerMask layers) => FrontToBack.First(Running, point, layers);

    /// <summary>Refills a list with the areas at a point of the world, foremost first.</summary>
    public static void AllAt(Vector2 point, LayerMask layers, List<PickArea> found) =>
        FrontToBack.All(Running, point, layers, found);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private protected override void Trace(Figure figure, in Matrix3x2 toWorld)
    {
        if (Shape is not null)
            figure.SetShape(Shape, filled: true, toWorld);
        else if (Radius > 0)
            figure.SetCircle(Vector2.Zero, Radius, toWorld);
        else
            figure.SetBox(Rect.FromCenter(Vector2.Zero, Size), toWorld);
    }
}
