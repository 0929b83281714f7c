namespace Tarnhollow.UI;

/// <summary>What the text effects share: their tempo and their trembling.</summary>
public static class TextMotion
{
    /// <summary>Effects are tuned in steps, of which there are this many in a second at any display rate.</summary>
    public const int StepsPerSecond = 60;

    /// <summary>Throws each corner by up to a distance. The same step always gives the same throw.</summary>
    public static void Jitter(Span<Vector2> corners, float distance, int step)
    {
        for (int i = 0; i < corners.Length; i++)
            corners[i] += distance * new Vector2(Noise(step, 2 * i), Noise(step, 2 * i + 1));
    }

    /// <summary>Scattered evenly between -1 and 1.</summary>
    private static float Noise(int step, int index)
    {
        uint bits = (uint)step * 0x9e3779b1 + (uint)index * 0x85ebca6b;
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return (int)bits / (float)int.MaxValue;
    }
}
