namespace Tarnhollow.Tools;

/// <summary>Cuts each frame of a film down to the blocks that differ from what the viewer already sees.</summary>
/// <remarks>
/// The WebP tools compare a frame only with the one before, so they lose slow changes and dissolves leave ghosts.
/// </remarks>
internal sealed class FramePatcher(int width, int height)
{
    // The codec's own block, so that no patch bleeds into its neighbours.
    private const int Block = 16;
    private const float Unnoticed = 4 / 255f;

    private readonly Bitmap seen = new(width, height);

    /// <summary>A picture to lay over the earlier ones, clear where nothing has changed.</summary>
    public Bitmap Patch(Bitmap frame)
    {
        Bitmap patch = new(width, height);
        Parallel.For(0, height / Block, row =>
        {
            for (int left = 0; left < width; left += Block)
            {
                if (HasChanged(frame, left, row * Block))
                    Copy(frame, patch, left, row * Block);
            }
        });
        return patch;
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
        a.A != b.A || Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > Unnoticed;
}
