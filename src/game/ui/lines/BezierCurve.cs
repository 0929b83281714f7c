namespace Tarnhollow.UI;

/// <summary>A cubic curve as points about half a unit apart.</summary>
public sealed class BezierCurve
{
    public readonly Vector2[] points;
    public readonly float aproxLength;

    /// <summary>The bounds of the four control points.</summary>
    public readonly Rect rect;

    private const float Spacing = 0.5f;
    private const float ProbeSpan = 0.05f;

    private static readonly float[] Probes = [0, 0.05f, 0.1f, 0.5f, 0.55f];

    public BezierCurve(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end)
    {
        var curve = new Bezier(start, control1 - start, control2 - end, end);
        rect = Rect.Around([start, control1, control2, end]);

        // The probes cover a quarter of the curve.
        aproxLength = 4 * Probes.Sum(t =>
            Vector2.Distance(curve.GetPointAtTime(t), curve.GetPointAtTime(t + ProbeSpan)));
        float step = Spacing / aproxLength;
        int count = Math.Max((int)MathF.Ceiling(aproxLength / Spacing), 1);
        points = [start, .. Enumerable.Range(1, count - 1).Select(i => curve.GetPointAtTime(i * step))];
    }

    public Vector2 Get(float t) => points[(int)MathF.Round((points.Length - 1) * Maths.Clamp01(t))];
}
