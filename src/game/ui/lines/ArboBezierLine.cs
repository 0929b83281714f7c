/*
 * Refills the points of the line renderer with evenly timed samples of a curve between the two
 * ends.
 */
namespace Tarnhollow.UI;

/// <summary>A line that arches between its ends.</summary>
public class ArboBezierLine : BaseArboLine
{
    private const float Rise = 0.3f;

    /// <summary>The number of segments.</summary>
    public int pointCount = 20;

    private readonly Bezier bezier = new(default, default, default, default);

    protected override void OnDrawHandle(Vector2 from, Vector2 to)
    {
        // Both inner points lie 0.3 above the higher end: ends at heights 0 and 1 give 1.3.
        float top = Math.Max(from.Y, to.Y) + Rise;
        bezier.p0 = from;
        bezier.p1 = new(float.Lerp(from.X, to.X, 0.5f), top);
        bezier.p2 = new(float.Lerp(from.X, to.X, 0.8f), top);
        bezier.p3 = to;

        // At least one segment avoids a division by zero. The loop includes both ends, so 20
        // segments make 21 points.
        int segments = Math.Max(pointCount, 1);
        LineRender.Points.Clear();
        for (int i = 0; i <= segments; i++)
            LineRender.Points.Add(bezier.GetPointAtTime((float)i / segments));
    }
}
