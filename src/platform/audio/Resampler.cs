namespace Tarnhollow.Platform;

/// <summary>Reads a sound at any speed, along a Catmull-Rom curve through its frames.</summary>
internal sealed class Resampler(IFrameReader reader)
{
    private const int FramesAhead = 3;

    private Vector2 before;
    private Vector2 from;
    private Vector2 to;
    private Vector2 after;
    private double fraction = FramesAhead;
    private int framesPastEnd;

    /// <summary>Whether the first frame follows the last, with the curve running across the seam.</summary>
    public bool Loops { get; set; }

    public bool HasRunOut => framesPastEnd >= FramesAhead;

    /// <summary>The present value; then moves on by <paramref name="step"/> frames of the sound.</summary>
    public Vector2 Next(double step)
    {
        for (; fraction >= 1; fraction--)
            (before, from, to, after) = (from, to, after, Read());

        float t = (float)fraction;
        fraction += step;
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }

    private Vector2 Read()
    {
        if (reader.TryRead(out var frame))
            return frame;

        if (Loops)
        {
            reader.Rewind();
            reader.TryRead(out frame);
        }
        else
        {
            framesPastEnd++;
        }

        return frame;
    }
}
