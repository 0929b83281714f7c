/*
 * Turns a Cutout into trimmed pixels and then into the bytes of an image file. Of parses the SVG
 * text, has AreaOf choose which pixels to draw, draws and finishes them, cuts away the clear rim
 * and maps the remaining rectangle back into the picture. Pixel rectangles count either from the
 * corner of a bitmap or from the corner of the view box, and area.Location is the step between the
 * two. The record owns its bitmap, so whoever holds it must dispose it.
 */
using Svg.Skia;

namespace Tarnhollow.Bake;

/// <summary>The finished pixels of one sprite, and where they lie in the picture.</summary>
internal sealed record Painting(SKBitmap Bitmap, SKRect Box, SKPoint Pivot) : IDisposable
{
    private const int LongestSide = 8192;
    private const int LargestLossless = 400 * 400;
    private const int LossyQuality = 92;

    public static Painting Of(Cutout cutout)
    {
        // The SKSvg owns the picture that Parse returns, so it has to stay open until Draw is
        // done.
        using var svg = new SKSvg();
        var drawing = Parse(svg, cutout);
        var area = AreaOf(drawing, cutout);
        using var flat = Draw(drawing, cutout, area);
        // A copy is taken even without a finish, so that flat and finished are separate bitmaps
        // and each is disposed once.
        using var finished = cutout.Finish == FinishKind.None
            ? flat.Copy()
            : Finish.Apply(flat, InPicture(area, cutout).Location, cutout.Resolution, cutout.Finish);

        // A frame keeps its full size even where it is clear, while an unframed sprite is trimmed
        // and must have something painted.
        var kept = cutout.Frame is null ? PaintedPart(finished) ?? throw Blank(cutout) : finished.Info.Rect;
        var bitmap = new SKBitmap(finished.Info.WithSize(kept.Size));
        using (var pixels = finished.PeekPixels())
            pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, kept.Left, kept.Top);

        // InPicture expects pixels counted from the view box. If area starts at 100 and kept at 5,
        // the left edge is now 105; at resolution 2, with a view that starts at -50, that lands on
        // 2.5.
        kept.Offset(area.Location);
        var box = InPicture(kept, cutout);
        return new(bitmap, box, cutout.Pivot ?? new(box.MidX, box.MidY));
    }

    public static byte[] ToPng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return data.ToArray();
    }

    /// <summary>
    /// Grain hardly compresses, so only small sprites, whose colour edges matter most, are kept exactly.
    /// </summary>
    public (string Ending, byte[] Bytes) Encode()
    {
        // The limit is on area, not on sides: 500 by 320 is exactly 160,000 pixels and becomes a
        // PNG, while 401 by 400 becomes a WebP.
        if (Bitmap.Width * Bitmap.Height <= LargestLossless)
            return (".png", ToPng(Bitmap));

        using var data = Bitmap.Encode(SKEncodedImageFormat.Webp, LossyQuality);
        return (".webp", data.ToArray());
    }

    public void Dispose() => Bitmap.Dispose();

    private static SKPicture Parse(SKSvg svg, Cutout cutout)
    {
        try
        {
            return svg.FromSvg(cutout.Document) ?? throw Blank(cutout);
        }
        catch (Exception fault) when (fault is not PictureException)
        {
            // The error from Blank is already a PictureException and passes the filter unchanged;
            // other faults are reported against the sprite's own element.
            throw cutout.Source.Error($"'{cutout.Name}' cannot be drawn: {fault.Message}");
        }
    }

    /// <summary>The pixels worth drawing, counted from the corner of the view box.</summary>
    private static SKRectI AreaOf(SKPicture drawing, Cutout cutout)
    {
        var view = SKRect.Create(cutout.View.Size);

        // A recording misjudges where a filter paints.
        var extent = cutout.Document.Contains("<filter") ? view : Extent(drawing, view);
        // A frame is given in the picture's coordinates, so the view's corner is taken off, and it
        // may reach outside the view. A drawn extent is widened by the finish's reach and then cut
        // to the view; if they do not meet, the empty result is refused below.
        var bounds = cutout.Frame is { } frame
            ? SKRect.Create(frame.Location - cutout.View.Location, frame.Size)
            : SKRect.Intersect(SKRect.Inflate(extent, Finish.Reach, Finish.Reach), view);
        // Rounding outwards keeps pixels that are covered in part: 10.2 to 20.1 becomes 10 to 21.
        var area = SKRectI.Ceiling(
            SKMatrix.CreateScale(cutout.Resolution, cutout.Resolution).MapRect(bounds), outwards: true);
        if (area.Width <= 0 || area.Height <= 0)
            throw Blank(cutout);
        return Math.Max(area.Width, area.Height) <= LongestSide
            ? area
            : throw cutout.Source.Error(
                $"'{cutout.Name}' is over {LongestSide} pixels long; split it or lower its resolution");
    }

    // A recording that is indexed by place shrinks its rectangle to what was drawn.
    private static SKRect Extent(SKPicture drawing, SKRect view)
    {
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(view, useRTree: true));
        using var measured = recorder.EndRecording();
        return measured.CullRect;
    }

    private static SKBitmap Draw(SKPicture drawing, Cutout cutout, SKRectI area)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The later call acts first on the drawing: points are scaled, then moved by whole pixels.
        // At resolution 2 and area.Left 100, x = 60 lands on pixel 20; swapped, the shift would be
        // scaled too.
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(cutout.Resolution);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>What is not clear, and a pixel round it so that edges stay smooth when the sprite turns.</summary>
    private static SKRectI? PaintedPart(SKBitmap bitmap)
    {
        var pixels = Finish.Pixels(bitmap);
        SKRectI? painted = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
            {
                // Right and bottom are exclusive: pixels 3 to 7 painted in row 5 give 2 to 9
                // across and 4 to 7 down. This may stick out of the bitmap, hence the Intersect at
                // the end.
                var run = new SKRectI(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
                painted = SKRectI.Union(painted ?? run, run);
            }
        }

        return painted is { } part ? SKRectI.Intersect(part, bitmap.Info.Rect) : null;
    }

    private static SKRect InPicture(SKRectI pixels, Cutout cutout) => SKMatrix
        .CreateScaleTranslation(1 / cutout.Resolution, 1 / cutout.Resolution, cutout.View.Left, cutout.View.Top)
        .MapRect(pixels);

    private static PictureException Blank(Cutout cutout) =>
        cutout.Source.Error($"'{cutout.Name}' draws nothing inside the viewBox");
}
