namespace Tarnhollow.Bake;

/// <summary>Finds the rectangles of a big image that are worth drawing, and which of them need no blending.</summary>
internal static class Patches
{
    private const int Tile = 64;
    private const int SmallestArea = 384 * 384;

    // Filtering reads a little beyond a tile, so that is judged with it.
    private const int Margin = 2;

    private enum Cover { Clear, Mixed, Opaque }

    /// <summary>
    /// Each is x, y, width, height, then 1 if it is opaque. There are none when the image is best drawn whole.
    /// </summary>
    public static int[][] Of(SKBitmap image)
    {
        if (image.Width * image.Height < SmallestArea)
            return [];

        List<(SKRectI Box, Cover Cover)> patches = [];
        for (int top = 0; top < image.Height; top += Tile)
        {
            foreach (var (run, cover) in Runs(image, top).Where(run => run.Cover != Cover.Clear))
            {
                int above = patches.FindIndex(patch =>
                    patch.Cover == cover && patch.Box.Bottom == run.Top
                        && patch.Box.Left == run.Left && patch.Box.Right == run.Right);
                if (above >= 0)
                    patches[above] = (SKRectI.Union(patches[above].Box, run), cover);
                else
                    patches.Add((run, cover));
            }
        }

        return patches is [(_, Cover.Mixed)] ? [] :
            [.. patches.Select(p =>
                new[] { p.Box.Left, p.Box.Top, p.Box.Width, p.Box.Height, p.Cover == Cover.Opaque ? 1 : 0 })];
    }

    private static List<(SKRectI Box, Cover Cover)> Runs(SKBitmap image, int top)
    {
        List<(SKRectI Box, Cover Cover)> runs = [];
        for (int left = 0; left < image.Width; left += Tile)
        {
            var tile = SKRectI.Intersect(SKRectI.Create(left, top, Tile, Tile), image.Info.Rect);
            var cover = CoverOf(image, SKRectI.Intersect(SKRectI.Inflate(tile, Margin, Margin), image.Info.Rect));
            if (runs is [.., var last] && last.Cover == cover)
                runs[^1] = (SKRectI.Union(last.Box, tile), cover);
            else
                runs.Add((tile, cover));
        }

        return runs;
    }

    private static Cover CoverOf(SKBitmap image, SKRectI box)
    {
        var pixels = Finish.Pixels(image);
        int width = image.Width;
        bool isClear = true, isOpaque = true;
        for (int y = box.Top; y < box.Bottom && (isClear || isOpaque); y++)
        {
            var row = pixels.Slice(y * width + box.Left, box.Width);
            isClear &= !row.ContainsAnyExcept(0u);
            isOpaque &= !row.ContainsAnyExceptInRange(0xff000000u, uint.MaxValue);
        }

        return isClear ? Cover.Clear : isOpaque ? Cover.Opaque : Cover.Mixed;
    }
}
