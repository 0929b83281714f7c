/*
 * Turns a list of points into a triangle mesh and keeps it until the points, widths or colours
 * change. BuildMesh walks the points and lays ribs of four vertices across the line, several for
 * each round end and one at each bend. AddRib ties a rib to the one before it, so ribs must be
 * added in order from start to end.
 */
using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>
/// Draws a smooth-edged line with round ends through points, its width and colour blending from start to end.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private const float Feather = 0.007f;
    private const int CapSteps = 4;

    private readonly Mesh mesh = new();
    /// <summary>
    /// A copy, because Points can be edited in place, which comparing list references would miss.
    /// </summary>
    private readonly List<Vector2> meshedPoints = [];
    private (float, float, Color, Color) meshedStyle;

    [Setting] public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, not in the object's space.</summary>
    [Setting] public bool InWorldSpace { get; set; }

    [Setting] public float StartWidth { get; set; } = 0.1f;
    [Setting] public float EndWidth { get; set; } = 0.1f;
    [Setting] public Color StartColor { get; set; } = Color.White;
    [Setting] public Color EndColor { get; set; } = Color.White;

    public override Rect LocalBounds => InWorldSpace ? Extent.Transformed(Owner.InverseMatrix) : Extent;

    public override Rect Bounds => InWorldSpace ? Extent : base.Bounds;

    private Span<Vector2> PointSpan => CollectionsMarshal.AsSpan(Points);

    private Rect Extent => Rect.Around(PointSpan).Grown(Math.Max(StartWidth, EndWidth));

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Draw(DrawContext context)
    {
        var style = (StartWidth, EndWidth, StartColor, EndColor);
        if (style != meshedStyle || !PointSpan.SequenceEqual(CollectionsMarshal.AsSpan(meshedPoints)))
        {
            meshedStyle = style;
            meshedPoints.Clear();
            meshedPoints.AddRange(Points);
            BuildMesh();
        }

        if (InWorldSpace)
            context.Transform = Matrix3x2.Identity;
        context.DrawMesh(mesh, null, Color.White);
    }

    private void BuildMesh()
    {
        mesh.Clear();
        // The whole length is needed first, since width and colour blend by distance and not by
        // point count: points at 0, 3 and 4 put the bend at 0.75.
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
            length += Vector2.Distance(Points[i - 1], Points[i]);

        float travelled = 0;
        var incoming = Vector2.Zero;
        for (int i = 1; i < Points.Count; i++)
        {
            var step = Points[i] - Points[i - 1];
            var outgoing = step.Direction();
            // A repeated point gives no direction. If no step has one, the mesh stays empty and
            // nothing is drawn.
            if (outgoing == Vector2.Zero)
                continue;

            if (incoming == Vector2.Zero)
                AddCap(Points[i - 1], outgoing, along: 0);
            else
                AddJoint(Points[i - 1], incoming, outgoing, travelled / length);
            travelled += step.Length();
            incoming = outgoing;
        }

        if (incoming != Vector2.Zero)
            AddCap(Points[^1], incoming, along: 1);
    }

    private void AddJoint(Vector2 point, Vector2 incoming, Vector2 outgoing, float along)
    {
        // A right-angled bend gives a dot product of about 0.71, which lengthens the side to 1.41;
        // from a turn of 120 degrees on, the limit holds it at 2.
        var side = LeftOf((incoming + outgoing).Direction());

        // A mitre keeps the width round a bend; the limit keeps a hairpin from growing a spike.
        side /= Math.Max(Vector2.Dot(side, LeftOf(outgoing)), 0.5f);
        AddRib(point, side, -side, along);
    }

    // The start opens from its tip to the full width, and the end closes again.
    private void AddCap(Vector2 point, Vector2 direction, float along)
    {
        for (int step = 0; step <= CapSteps; step++)
        {
            // The angle runs from zero to a quarter turn for the start, and on to a half turn for
            // the end. At either tip the sine is 0, so left and right meet.
            var (sine, cosine) = float.SinCosPi((along + (float)step / CapSteps) / 2);
            var ahead = direction * -cosine;
            AddRib(point, ahead + LeftOf(direction) * sine, ahead - LeftOf(direction) * sine, along);
        }
    }

    // Four vertices across the line; the outer two are clear, which smooths the edge.
    private void AddRib(Vector2 point, Vector2 left, Vector2 right, float along)
    {
        float half = float.Lerp(StartWidth, EndWidth, along) / 2;
        // A width of 0.1 gives 0.043 and 0.057, with the true edge midway. A width of 0.01 gives 0
        // and 0.01, so a very thin line is all feather.
        float inner = Math.Max(half - Feather, 0), outer = half + Math.Min(half, Feather);
        var color = Color.Lerp(StartColor, EndColor, along);
        int first = mesh.Add(new(point + left * outer, color.WithAlpha(0)));
        mesh.Add(new(point + left * inner, color));
        mesh.Add(new(point + right * inner, color));
        mesh.Add(new(point + right * outer, color.WithAlpha(0)));
        // The first rib has none before it to join. The second starts at vertex 4 and adds the
        // quads 0 1 5 4, 1 2 6 5 and 2 3 7 6. This relies on the mesh being cleared before each
        // build.
        for (int i = first; first > 0 && i < first + 3; i++)
            mesh.AddQuad(i - 4, i - 3, i + 1, i);
    }

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);
}
