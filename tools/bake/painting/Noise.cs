/*
 * Builds the whole tile once, in the constructor, after which the indexer only looks values up.
 * Each octave has twice the waves and half the strength of the one before, and AddOctave adds it
 * onto the shared values array. The octaves draw from one Random in turn, so the seed and the
 * order of the draws fix the result.
 */
namespace Tarnhollow.Bake;

/// <summary>A tile of fractal gradient noise, roughly from -1 to 1, that repeats without a seam.</summary>
internal sealed class Noise
{
    private readonly float[] values;
    private readonly int width;
    private readonly int height;

    /// <param name="width">A power of two, as is the height.</param>
    /// <param name="frequency">Of the first octave, in waves to a pixel.</param>
    public Noise(int width, int height, Vector2 frequency, int octaves, int seed)
    {
        (this.width, this.height) = (width, height);
        values = new float[width * height];
        var random = new Random(seed);
        // Whole waves are what let the tile repeat: 256 pixels at 0.03 give 7.68, rounded to 8.
        // Each side must come to at least 1, as AddOctave takes remainders by these counts.
        int columns = (int)MathF.Round(width * frequency.X), rows = (int)MathF.Round(height * frequency.Y);
        for (int octave = 0; octave < octaves; octave++)
            AddOctave(columns << octave, rows << octave, 1f / (1 << octave), random);
    }

    /// <summary>
    /// The masks wrap coordinates beyond the tile, negative ones too: with a width of 256, x = -1
    /// reads column 255.
    /// </summary>
    public float this[int x, int y] => values[(y & (height - 1)) * width + (x & (width - 1))];

    private void AddOctave(int columns, int rows, float strength, Random random)
    {
        var slopes = new Vector2[columns * rows];
        for (int i = 0; i < slopes.Length; i++)
            (slopes[i].X, slopes[i].Y) = float.SinCosPi(2 * random.NextSingle());

        for (int i = 0; i < values.Length; i++)
        {
            float u = (i % width + 0.5f) * columns / width, v = (i / width + 0.5f) * rows / height;
            // The last cell borrows the slopes of the first, which closes the seam: of 8 columns,
            // left = 7 gives right = 0.
            int left = (int)u, top = (int)v, right = (left + 1) % columns, bottom = (top + 1) % rows;
            float x = u - left, y = v - top;
            float above = Across(slopes[top * columns + left], slopes[top * columns + right], x, y);
            float below = Across(slopes[bottom * columns + left], slopes[bottom * columns + right], x, y - 1);
            values[i] += strength * Ease(above, below, y);
        }
    }

    private static float Across(Vector2 leftSlope, Vector2 rightSlope, float x, float y) =>
        Ease(Vector2.Dot(leftSlope, new(x, y)), Vector2.Dot(rightSlope, new(x - 1, y)), x);

    private static float Ease(float from, float to, float share) =>
        from + (to - from) * share * share * (3 - 2 * share);
}
