/*
 * Turns a written text into shown characters, their letters and the glyphs to draw. Set reads the
 * text once, letting Obey change the current colour and alpha at each tag; then Shape splits the
 * characters into runs of one face, and FontFace adds the glyphs and widths of each run.
 * Characters and letters share their indices, by which TextLayout breaks lines and writes places
 * back into the letters.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnhollow.Platform;

/// <summary>A text with its markup read and its glyphs chosen, not yet of any size or broken into lines.</summary>
internal sealed class ShapedText
{
    // Latin fonts have these too, but in Chinese and Japanese they are an em wide and stand at another height.
    private const string WideAmongHan = "…—“”·";

    private readonly List<char> characters = [];
    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];
    private readonly Stack<Color?> outerColors = [];
    private Color? color;
    private float alpha;

    /// <summary>
    /// These spans look straight into the lists, so one taken before Set must not be used after it.
    /// </summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Set(string text, Font font, bool hasMarkup)
    {
        characters.Clear();
        letters.Clear();
        glyphs.Clear();
        outerColors.Clear();
        (color, alpha) = (null, 1);
        for (int i = 0; i < text.Length; i++)
        {
            int end = hasMarkup && text[i] == '[' ? text.IndexOf(']', i) : -1;
            if (end > 0 && Obey(text.AsSpan()[(i + 1)..end]))
            {
                i = end;
                continue;
            }

            characters.Add(text[i]);
            // In "[80]ab" the a gets Source 4 and alpha 128/255. Width must start at 0, because
            // FontFace.Shape adds to it.
            letters.Add(new() { Source = i, Color = color, Alpha = alpha });
        }

        Shape(font);
    }

    /// <summary>Acts on what stands between square brackets, and tells whether it was markup.</summary>
    private bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag is "-")
        {
            // With nothing left to pop, color becomes null, the text's own. Alpha is not stacked,
            // so it stays as it is.
            outerColors.TryPop(out color);
        }
        else if (tag.Length == 2 && byte.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out byte level))
        {
            alpha = level / 255f;
        }
        else if (Color.TryParse(tag, out var inner))
        {
            outerColors.Push(color);
            color = inner;
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Shape(Font font)
    {
        var hanFace = HanFace(font);
        FontFace? runFace = null;
        int runStart = 0;
        for (int i = 0, length; i < Characters.Length; i += length)
        {
            Rune.DecodeFromUtf16(Characters[i..], out var rune, out length);
            // An invisible character gets no face, so it ends the run and keeps width 0.
            var face = FontFace.IsInvisible(rune) ? null : font.FaceFor(rune.Value);
            if (WideAmongHan.Contains(Characters[i]) && hanFace?.Has(rune.Value) == true)
                face = hanFace;
            if (face == runFace)
                continue;

            runFace?.Shape(Characters, runStart, i, Letters, glyphs);
            (runFace, runStart) = (face, i);
        }

        // The last run meets no change of face, so the loop has not shaped it.
        runFace?.Shape(Characters, runStart, Characters.Length, Letters, glyphs);
    }

    /// <summary>
    /// The first character from U+3041 to U+9FFF picks the face. Without one, the marks in
    /// WideAmongHan keep their usual face.
    /// </summary>
    private FontFace? HanFace(Font font) =>
        Characters.IndexOfAnyInRange('\u3041', '\u9fff') is >= 0 and var index ? font.FaceFor(Characters[index]) : null;
}
