/*
 * Replaces a text element by a path element with the same look attributes, so that later steps
 * need no fonts.
 */
namespace Tarnhollow.Bake;

/// <summary>Turns text into outlines with the game's own fonts, so that it bakes alike on every machine.</summary>
internal sealed class Lettering(string[] fontFiles)
{
    private readonly Lazy<(string Name, SKTypeface Face)[]> fonts = new(() =>
        Array.ConvertAll(fontFiles, file => (Path.GetFileNameWithoutExtension(file), SKTypeface.FromFile(file))));

    public XElement Outline(XElement text, string words)
    {
        string family = text.Text("font-family") ?? "";
        // The family needs to be only the start of a font's file name. Fonts with fewer glyphs are
        // tried first, and the first that has every character of the words wins.
        using var font = fonts.Value
            .Where(known => known.Name.StartsWith(family, StringComparison.OrdinalIgnoreCase))
            .OrderBy(known => known.Face.GlyphCount)
            .Select(known => new SKFont(known.Face, text.Number("font-size", 16))
            { Hinting = SKFontHinting.None, LinearMetrics = true })
            .FirstOrDefault(candidate => candidate.ContainsGlyphs(words))
            ?? throw text.Error($"no font fonts/{family}* can write '{words}'");

        // The part of the text's width that lies left of x: at x 100 and width 40, "middle" starts
        // at 80 and "end" at 60.
        float share = text.Text("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        using var path = font.GetTextPath(
            words, new SKPoint(text.Number("x") - share * font.MeasureText(words), text.Number("y")));
        return text.Derive(
            "path",
            text.AttributesExcept("x", "y", "font-family", "font-size", "text-anchor"),
            new XAttribute("d", path.ToSvgPathData()));
    }
}
