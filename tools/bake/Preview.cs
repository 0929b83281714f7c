/*
 * Paints the sprites of one picture onto a single canvas, where they lie in the drawing, and
 * writes that as a PNG. Parse builds the record from the options; Write then finds the content
 * folder for the kit, paints the chosen cutouts, draws them and adds guides and pivots if asked.
 */
namespace Tarnhollow.Bake;

/// <summary>One picture with its finish in one PNG file, for whoever is drawing it.</summary>
internal sealed record Preview(bool ShowsGuides = false, float Zoom = 1, string[]? Only = null)
{
    private static readonly SKColor Backdrop = new(0xff9a93a3);

    /// <summary>
    /// Each option is applied over the parsed rest, so the first of a repeated one wins: '--zoom 2
    /// --zoom 3' gives 2. One bad option makes the whole result null.
    /// </summary>
    public static Preview? Parse(string[] options) => options switch
    {
        [] => new(),
        ["--guides", .. var rest] when Parse(rest) is { } others => others with { ShowsGuides = true },
        ["--only", var names, .. var rest] when Parse(rest) is { } others => others with { Only = names.Split(',') },
        ["--zoom", var text, .. var rest]
            when float.TryParse(text, out float zoom) && zoom > 0 && Parse(rest) is { } others =>
            others with { Zoom = zoom },
        _ => null,
    };

    public int Write(string file, string output)
    {
        var kit = new Kit(ContentFolderOf(file));
        var picture = new Picture(file, kit);
        if (Only?.Except(picture.Cutouts.Select(cutout => cutout.Name)).FirstOrDefault() is { } unknown)
            throw new PictureException(file, 1, $"there is no sprite '{unknown}'");

        var cutouts = picture.Cutouts.Where(cutout => Only?.Contains(cutout.Name) ?? true).ToArray();
        var paintings = Cores.Map(cutouts, cutout => Painting.Of(cutout with { Resolution = Zoom }));
        // With chosen sprites the view shrinks to the box around them.
        var view = Only is null ? picture.View : paintings.Select(painting => painting.Box).Aggregate(SKRect.Union);
        using var bitmap = new SKBitmap((int)MathF.Ceiling(view.Width * Zoom), (int)MathF.Ceiling(view.Height * Zoom));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        canvas.Scale(Zoom);
        // The shift applies before the zoom: with the view's left at 10 and a zoom of 2, x = 15
        // lands on pixel 10.
        canvas.Translate(-view.Left, -view.Top);
        foreach (var painting in paintings)
        {
            using var image = SKImage.FromBitmap(painting.Bitmap);
            canvas.DrawImage(image, painting.Box, SKSamplingOptions.Default);
        }

        if (ShowsGuides)
            DrawGuides(canvas, picture, cutouts);
        File.WriteAllBytes(output, Painting.ToPng(bitmap));
        return 0;
    }

    private static string ContentFolderOf(string file)
    {
        var folder = new FileInfo(file).Directory;
        // Climbs to the nearest folder that holds the kit, or falls back on the relative path
        // 'content'.
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, Kit.Folder)))
            folder = folder.Parent;
        return folder?.FullName ?? "content";
    }

    private static void DrawGuides(SKCanvas canvas, Picture picture, Cutout[] cutouts)
    {
        using var line = new SKPaint { Color = SKColors.Cyan, IsAntialias = true, StrokeWidth = 2 };
        using var font = new SKFont(SKTypeface.Default, 18);
        foreach (var guide in picture.Guides)
        {
            // A route stays open; any other outline gets its first point again at the end to close
            // it.
            foreach (var outline in guide.Outlines)
                canvas.DrawPoints(SKPointMode.Polygon, guide.IsRoute ? outline : [.. outline, outline[0]], line);
            canvas.DrawText(guide.Name, guide.Outlines[0][0] + new SKPoint(4, -4), SKTextAlign.Left, font, line);
        }

        line.Color = SKColors.Magenta;
        // OfType drops pivots that are null.
        foreach (var pivot in cutouts.Select(cutout => cutout.Pivot).OfType<SKPoint>())
            canvas.DrawCircle(pivot, 3, line);
    }
}
