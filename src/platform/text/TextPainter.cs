using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Draws the glyphs of a layout where their vertices are.</summary>
internal static class TextPainter
{
    // In ems below the middle of a line: it centres capitals and Han characters about equally well.
    private const float Baseline = 0.35f;

    // In ems. A character that is bent less than this is drawn as it is, from the glyph cache.
    private const float LeastBend = 0.002f;

    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <param name="tint">Multiplies every colour.</param>
    public static void Draw(
        SKCanvas canvas, TextLayout layout, TextVertices vertices, in TextEffects effects, Color tint)
    {
        if (tint.A <= 0 || layout.Em <= 0)
            return;

        if (effects.Shadow != Vector2.Zero)
            DrawPass(canvas, layout, vertices, new(tint, effects.ShadowColor, effects.Outline, effects.Shadow));
        if (effects.Outline > 0)
            DrawPass(canvas, layout, vertices, new(tint, effects.OutlineColor, effects.Outline));
        DrawPass(canvas, layout, vertices, new(tint));
    }

    private static void DrawPass(SKCanvas canvas, TextLayout layout, TextVertices vertices, in Pass pass)
    {
        float unit = layout.Em / FontFace.GlyphSize;
        Paint.Style = pass.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = 2 * pass.Spread * layout.Scale / unit;
        canvas.Save();
        canvas.Translate(pass.Shift.ToSkia());
        canvas.Scale(unit, -unit);
        foreach (ref readonly var glyph in layout.Shaped.Glyphs)
        {
            var own = vertices.ColorOf(glyph.Letter);
            if (own.A <= 0)
                continue;

            Paint.Color = ((pass.Ink is { } ink ? ink.WithAlpha(ink.A * own.A) : own) * pass.Tint).ToSkia();
            var corners = vertices.Positions.Slice(glyph.Letter * TextVertices.PerCharacter, TextVertices.PerCharacter);
            DrawGlyph(canvas, glyph, corners, layout.Shaped.Letters[glyph.Letter].Width, layout.Em);
        }

        canvas.Restore();
    }

    private static void DrawGlyph(SKCanvas canvas, in Glyph glyph, ReadOnlySpan<Vector2> corners, float width, float em)
    {
        var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / (4 * em);
        var up = (corners[1] + corners[2] - corners[0] - corners[3]) / (2 * em);
        var across = width > 0
            ? (corners[2] + corners[3] - corners[0] - corners[1]) / (2 * em * width)
            : new(up.Y, -up.X);
        var origin = middle + across * (glyph.Offset.X - width / 2) + up * (glyph.Offset.Y - Baseline);
        origin *= FontFace.GlyphSize;
        if (Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < LeastBend)
        {
            canvas.DrawText(glyph.Picture, origin.X, -origin.Y, Paint);
            return;
        }

        canvas.Save();
        canvas.Concat(new Matrix3x2(across.X, -across.Y, -up.X, up.Y, origin.X, -origin.Y).ToSkia());
        canvas.DrawText(glyph.Picture, 0, 0, Paint);
        canvas.Restore();
    }

    /// <param name="Ink">The colour of all glyphs; none gives each its own.</param>
    private readonly record struct Pass(Color Tint, Color? Ink = null, float Spread = 0, Vector2 Shift = default);
}

/// <summary>What is drawn behind a text: an outline of some width, and a shadow at some offset.</summary>
internal readonly record struct TextEffects(float Outline, Color OutlineColor, Vector2 Shadow, Color ShadowColor)
{
    public static Color UsualShadow => new(0, 0, 0, 0.4f);

    /// <summary>How far they reach beyond the glyphs.</summary>
    public float Reach => Outline + Shadow.Length();
}
