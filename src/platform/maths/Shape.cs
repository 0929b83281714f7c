namespace Tarnhollow.Platform;

/// <summary>
/// Closed outlines, concave or not. Content gives one as a list of points, or by the names of guides in the art, which
/// are then brought into the space of the object that holds the shape.
/// </summary>
public sealed class Shape(params Vector2[][] outlines) : IReadable<Shape>
{
    public static Shape Empty { get; } = new();

    public IReadOnlyList<Vector2[]> Outlines { get; } = outlines;

    public Rect Bounds { get; } = Rect.Around([.. outlines.SelectMany(outline => outline)]);

    public Shape Transformed(Matrix3x2 matrix) =>
        new([.. Outlines.Select(outline => Array.ConvertAll(outline, point => Vector2.Transform(point, matrix)))]);

    static Shape IReadable<Shape>.Read(ContentValue value)
    {
        if (value.IsText)
            return value.GuideShape();

        var items = value.Items;
        bool isPointList = items is [{ IsList: true } first, ..] && first.Items is [{ IsText: true }, ..];
        return isPointList ? new(value.As<Vector2[]>()) : new([.. items.SelectMany(item => item.As<Shape>().Outlines)]);
    }
}
