using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>
/// The corners of a text's characters, which code may move and tint. Shown character i (spaces and line feeds count,
/// markup does not) owns 4i to 4i + 3: bottom left, top left, top right, bottom right. Outline and shadow follow them.
/// </summary>
public sealed class TextVertices
{
    public const int PerCharacter = 4;

    private readonly List<Vector2> positions = [];
    private readonly List<Color> colors = [];

    public int Count => positions.Count;

    /// <summary>In the object's space. A character is drawn in the parallelogram nearest to its four.</summary>
    public Span<Vector2> Positions => CollectionsMarshal.AsSpan(positions);

    /// <summary>A character is drawn in the mean of its four.</summary>
    public Span<Color> Colors => CollectionsMarshal.AsSpan(colors);

    /// <summary>Puts all corners where the layout has them, with its point of alignment on an origin.</summary>
    internal void Reset(TextLayout layout, Vector2 origin, Color color)
    {
        positions.Clear();
        colors.Clear();
        var up = new Vector2(0, layout.Em / 2);
        foreach (ref var letter in layout.Shaped.Letters)
        {
            var left = origin + letter.Place;
            var right = left + new Vector2(letter.Width * layout.Em, 0);
            positions.AddRange(left - up, left + up, right + up, right - up);

            var ink = letter.Color ?? color.WithAlpha(1);
            ink = ink.WithAlpha(ink.A * letter.Alpha);
            colors.AddRange(ink, ink, ink, ink);
        }
    }

    internal Color ColorOf(int character)
    {
        var four = Colors.Slice(character * PerCharacter, PerCharacter);
        return Color.Lerp(Color.Lerp(four[0], four[1], 0.5f), Color.Lerp(four[2], four[3], 0.5f), 0.5f);
    }
}
