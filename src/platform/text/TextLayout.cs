using System.Text;

namespace Tarnhollow.Platform;

/// <summary>
/// A text broken into lines and shrunk to its room. Places are measured from the point that the text is aligned to.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>In ems. It is the same for all fonts, so that a screen keeps its shape in every language.</summary>
    public const float UsualLineHeight = 1.25f;

    private const float ShrinkStep = 0.025f;

    // In ems. A box that was sized to a text must hold it in spite of rounding.
    private const float Slack = 0.001f;

    private readonly List<Line> lines = [];
    private TextRequest request;

    public ShapedText Shaped { get; } = new();

    /// <summary>The share of the font size that the text has shrunk to.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether it is too tall, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows { get; private set; }

    public Vector2 Size { get; private set; }
    public float Em => request.FontSize * Scale;
    public float LineHeight => Em * request.LineHeight;
    public int LineCount => lines.Count;

    /// <summary>The point of a box that the text is aligned to, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Anchor => request.Alignment.Share();

    public Rect Bounds => new(-Size * Anchor, Size * (Vector2.One - Anchor));

    /// <summary>Lays the text out unless nothing has changed, and tells whether it did.</summary>
    public bool Update(in TextRequest next)
    {
        if (next == request)
            return false;

        if ((next.Text, next.Font, next.HasMarkup) != (request.Text, request.Font, request.HasMarkup))
            Shaped.Set(next.Text, next.Font ?? Font.Default, next.HasMarkup);
        request = next;
        Shrink();
        PlaceLetters();
        return true;
    }

    /// <summary>The text as written, with a line feed wherever it wraps, in place of any space there.</summary>
    public string WithLineFeeds()
    {
        var text = new StringBuilder(request.Text);
        for (int i = lines.Count - 1; i > 0; i--)
        {
            int last = lines[i].Start - 1;
            if (Shaped.Characters[last] is ' ' or '\n')
                text[Shaped.Letters[last].Source] = '\n';
            else
                text.Insert(Shaped.Letters[last].Source + 1, '\n');
        }

        return text.ToString();
    }

    /// <summary>The middle of a caret that stands before a shown character, or after the last.</summary>
    public Vector2 CaretAt(int index)
    {
        if (index < Shaped.Letters.Length)
            return Shaped.Letters[Math.Max(index, 0)].Place;

        int last = lines.Count - 1;
        return StartOf(last) + new Vector2(WidthOf(lines[last].Start, lines[last].End) * Em, 0);
    }

    /// <summary>The place for a caret that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        int row = Math.Clamp((int)((Bounds.Max.Y - point.Y) / LineHeight), 0, lines.Count - 1);
        int end = row == lines.Count - 1 ? lines[row].End : lines[row].End - 1;
        for (int i = lines[row].Start; i < end; i++)
        {
            var letter = Shaped.Letters[i];
            if (point.X < letter.Place.X + letter.Width * Em / 2 && !LineBreaks.IsAttached(Shaped.Characters[i]))
                return i;
        }

        return end;
    }

    private void Shrink()
    {
        for (Scale = 1; ; Scale = Math.Max(Scale - ShrinkStep, request.MinScale))
        {
            bool cutsWord = Wrap(request.Room.X / Em + Slack);
            Overflows = cutsWord || lines.Count * LineHeight > request.Room.Y + Slack * Em;
            if (!Overflows || Scale <= Math.Max(request.MinScale, 2 * ShrinkStep))
                return;
        }
    }

    /// <summary>Fills the lines up to a width in ems, and tells whether a word had to be cut for that.</summary>
    private bool Wrap(float limit)
    {
        var text = Shaped.Characters;
        bool cutsWord = false;
        int start = 0;
        float width = 0;
        lines.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            width += Shaped.Letters[i].Width;
            bool isFull = width > limit && i > start && !LineBreaks.IsSpace(text[i]) && !LineBreaks.IsAttached(text[i]);
            if (text[i] != '\n' && !isFull)
                continue;

            int end = text[i] == '\n' ? i + 1 : LastBreak(start, i);
            if (end == start)
                (end, cutsWord) = (i, true);
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }

        AddLine(start, text.Length);
        return cutsWord;
    }

    private int LastBreak(int start, int index)
    {
        while (index > start && !LineBreaks.IsAllowedBefore(Shaped.Characters, index))
            index--;
        return index;
    }

    private void AddLine(int start, int end)
    {
        int inkEnd = end;
        while (inkEnd > start && LineBreaks.IsSpace(Shaped.Characters[inkEnd - 1]))
            inkEnd--;
        lines.Add(new(start, end, WidthOf(start, inkEnd)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (ref var letter in Shaped.Letters[start..end])
            width += letter.Width;
        return width;
    }

    private void PlaceLetters()
    {
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new(widest * Em, lines.Count * LineHeight);

        for (int row = 0; row < lines.Count; row++)
        {
            var pen = StartOf(row);
            foreach (ref var letter in Shaped.Letters[lines[row].Start..lines[row].End])
            {
                letter.Place = pen;
                pen.X += letter.Width * Em;
            }
        }
    }

    private Vector2 StartOf(int row) =>
        new(-lines[row].Width * Em * Anchor.X, Bounds.Max.Y - (row + 0.5f) * LineHeight);

    /// <param name="Width">In ems, without the blanks at its end.</param>
    private readonly record struct Line(int Start, int End, float Width);
}
