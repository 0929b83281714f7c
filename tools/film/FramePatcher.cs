namespace Tarnhollow.Tools;

/// <summary>Cuts each frame of a film down to the blocks that differ from what the viewer already sees.</summary>
/// <remarks>
/// The WebP tools compare a frame only with the one before, so they lose slow changes and dissolves leave ghosts.
/// </remarks>
internal sealed class FramePatcher(int width, int height)
{
    private const int Block = 16;
    private const int Margin = 8;
    private const float Unnoticed = 4 / 255f;

    private readonly Bitmap seen = new(width, height);

    /// <summary>A picture to lay over the earlier ones, clear where nothing has changed.</summary>
    public Bitmap Patch(Bitmap frame, bool whole)
    {
        Bitmap patch = new(width, height);
        var changed = Enumerable.Range(0, width / Block * (height / Block))
            .AsParallel()
            .Select(i => (Left: i * Block % width, Top: i * Block / width * Block))
            .Where(block => whole || HasChanged(frame, block.Left, block.Top))
            .ToList();
        Parallel.ForEach(changed, block => Surround(frame, patch, block.Left, block.Top));
        Parallel.ForEach(changed, block => Copy(frame, patch, block.Left, block.Top));
        return patch;
    }

    /// <summary>The codec smears even clear pixels into their neighbours, so those get the true colours.</summary>
    private static void Surround(Bitmap frame, Bitmap patch, int left, int top)
    {
        for (int y = top - Margin; y < top + Block + Margin; y++)
        {
            for (int x = left - Margin; x < left + Block + Margin; x++)
                patch[x, y] = frame[x, y].WithAlpha(0);
        }
    }

    private bool HasChanged(Bitmap frame, int left, int top)
    {
        for (int y = top; y < top + Block; y++)
        {
            for (int x = left + y % 2; x < left + Block; x += 2)
            {
                if (Differ(frame[x, y], seen[x, y]))
                    return true;
            }
        }

        return false;
    }

    private void Copy(Bitmap frame, Bitmap patch, int left, int top)
    {
        for (int y = top; y < top + Block; y++)
        {
            for (int x = left; x < left + Block; x++)
                patch[x, y] = seen[x, y] = frame[x, y];
        }
    }

    private static bool Differ(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > Unnoticed;
}
