/*
 * Blends its colour into the pixels around the segment between two points, each by a weight that
 * falls with the distance from the segment.
 */
namespace Tarnhollow.UI;

/// <summary>A round tip with a soft edge; the higher its hardness, the more of it paints solid colour.</summary>
public readonly record struct Brush(Color Color, float Radius, float Hardness)
{
    public void PaintLine(Bitmap page, Vector2 from, Vector2 to)
    {
        var size = new Vector2(page.Width, page.Height);
        // The box around the line is clamped to the page, so that no pixel outside it is touched.
        var min = Vector2.Clamp(Vector2.Min(from, to) - new Vector2(Radius), Vector2.Zero, size);
        var max = Vector2.Clamp(Vector2.Max(from, to) + new Vector2(Radius), Vector2.Zero, size);
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                float distance = DistanceToSegment(new(x + 0.5f, y + 0.5f), from, to);
                if (distance <= Radius + 1)
                    page[x, y] = Color.Lerp(page[x, y], Color, WeightAt(distance));
            }
        }
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A line of no length paints a dot; without the test it would divide zero by zero.
        float share = along == Vector2.Zero ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
        return Vector2.Distance(point, from + along * Maths.Clamp01(share));
    }

    /// <summary>
    /// At hardness 2 the centre gives about 1.89, clamped to 1, and the rim about 0.005.
    /// </summary>
    private float WeightAt(float distance) =>
        Maths.Clamp01(MathF.Pow(360, -MathF.Pow(distance / Radius, 2.5f) - 0.01f) * Hardness);
}
