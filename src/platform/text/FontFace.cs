using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarnhollow.Platform;

/// <summary>One font file, open for the whole run: it shapes text and keeps the glyphs that have been drawn.</summary>
internal sealed class FontFace
{
    /// <summary>The size of the em in the kept glyphs. Skia rasters them anew for each size on the screen.</summary>
    public const float GlyphSize = 64;

    private const int ShapingUnits = 4096;

    private static readonly Dictionary<string, FontFace> ByName = [];
    private static readonly Dictionary<int, FontFace?> SystemFaces = [];

    // Characters appear, move and take the caret one by one, so none may melt into its neighbour.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly HarfBuzzSharp.Font shaper;
    private readonly SKFont font;
    private readonly Dictionary<ushort, SKTextBlob?> glyphs = [];

    private FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new(face);
        shaper.SetScale(ShapingUnits, ShapingUnits);
        font = new(typeface, GlyphSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = false,
        };
    }

    public static FontFace FromFile(string fullPath) => ByName.GetValueOrDefault(fullPath) ?? (ByName[fullPath] =
        new(SKTypeface.FromFile(fullPath) ?? throw new ContentException($"{fullPath} is not a font")));

    public static FontFace? FromSystem(int codePoint)
    {
        if (SystemFaces.TryGetValue(codePoint, out var face))
            return face;

        if (SKFontManager.Default.MatchCharacter(codePoint) is { } found)
            face = ByName.GetValueOrDefault(found.FamilyName) ?? (ByName[found.FamilyName] = new(found));
        return SystemFaces[codePoint] = face;
    }

    /// <summary>Whether a character has neither shape nor width, as a line break or a joiner.</summary>
    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Adds the glyphs of a stretch of text, and gives its characters their widths, all in ems.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int end, Span<Letter> letters, List<Glyph> shaped)
    {
        buffer.ClearContents();
        buffer.ClusterLevel = ClusterLevel.MonotoneCharacters;
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int index = (int)infos[i].Cluster;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / ShapingUnits;
            if (!char.IsWhiteSpace(text[index]) && Picture((ushort)infos[i].Codepoint) is { } picture)
                shaped.Add(new(picture, index, offset + new Vector2(letters[index].Width, 0)));
            letters[index].Width += (float)places[i].XAdvance / ShapingUnits;
        }
    }

    private SKTextBlob? Picture(ushort id)
    {
        if (glyphs.TryGetValue(id, out var known))
            return known;

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([id], font, [SKPoint.Empty]);
        return glyphs[id] = builder.Build();
    }
}

/// <summary>A shape to draw for a character, at an offset in ems from the start of that character's baseline.</summary>
internal readonly record struct Glyph(SKTextBlob Picture, int Letter, Vector2 Offset);
