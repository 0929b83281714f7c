namespace Tarnhollow.Platform;

/// <summary>A widget that shows a text. Whatever is read from it is up to date with its settings.</summary>
public class Label : Widget
{
    private readonly TextLayout layout = new();
    private readonly TextVertices vertices = new();
    private Vector2 size = new(400, 60);
    private (Vector2 Origin, Color Ink)? built;

    /// <summary>Raised whenever the vertices are made afresh, so that listeners can move and tint them.</summary>
    public event Action<TextVertices>? VerticesBuilt;

    [Setting] public string Text { get; set; } = "";

    /// <summary>None stands for <see cref="Font.Default"/>.</summary>
    [Setting] public Font? Font { get; set; }

    [Setting] public float FontSize { get; set; } = 36;

    /// <summary>Where the text lies in the rectangle; none puts it at the pivot.</summary>
    [Setting] public Pivot? Align { get; set; }

    [Setting] public TextFit Fit { get; set; }

    /// <summary>The width at which a text that grows freely wraps; 0 sets no limit.</summary>
    [Setting] public float MaxWidth { get; set; }

    /// <summary>The share of the font size down to which the text may shrink.</summary>
    [Setting] public float MinScale { get; set; } = 0.5f;

    /// <summary>In ems.</summary>
    [Setting] public float LineHeight { get; set; } = TextLayout.UsualLineHeight;

    /// <summary>Whether <c>[RRGGBB]</c>, <c>[-]</c> and <c>[AA]</c> switch colour and alpha.</summary>
    [Setting] public bool Markup { get; set; } = true;

    [Setting] public float Outline { get; set; }
    [Setting] public Color OutlineColor { get; set; } = Color.Black;
    [Setting] public Vector2 Shadow { get; set; }
    [Setting] public Color ShadowColor { get; set; } = TextEffects.UsualShadow;

    /// <summary>The sides that grow with the text read as the text's, whatever was set.</summary>
    [Setting]
    public override Vector2 Size
    {
        get => Fit switch
        {
            TextFit.Grow => TextSize,
            TextFit.GrowHeight => size with { Y = TextSize.Y },
            _ => size,
        };
        set => size = value;
    }

    public override Rect LocalBounds =>
        Area.Union(Rect.FromCenter(Origin + LaidOut().Bounds.Center, TextSize)).Grown(FontSize / 2 + Effects.Reach);

    /// <summary>The size of the box round its lines.</summary>
    public Vector2 TextSize => LaidOut().Size;

    public int LineCount => LaidOut().LineCount;

    /// <summary>The text, markup included, with a line feed wherever it wraps.</summary>
    public string ProcessedText => LaidOut().WithLineFeeds();

    /// <summary>The text without its markup: the characters that have vertices.</summary>
    public ReadOnlySpan<char> ShownText => LaidOut().Shaped.Characters;

    /// <summary>The share of the font size that the text has shrunk to.</summary>
    public float ShrunkTo => LaidOut().Scale;

    /// <summary>Whether it is too tall, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => LaidOut().Overflows;

    /// <summary>The corners of its characters as they are drawn, after the listeners' changes.</summary>
    public TextVertices Vertices
    {
        get
        {
            BuildVertices();
            return vertices;
        }
    }

    private Vector2 Origin => Area.Min + Size * (Align ?? Pivot).Share();

    private TextEffects Effects => new(Outline, OutlineColor, Shadow, ShadowColor);

    private Vector2 Room => Fit switch
    {
        TextFit.Grow => new(TextRequest.Limit(MaxWidth), float.PositiveInfinity),
        TextFit.GrowHeight => size with { Y = float.PositiveInfinity },
        _ => size,
    };

    /// <summary>Has the vertices made afresh in this frame. Call it in every frame to animate them.</summary>
    public void MarkChanged() => built = null;

    /// <summary>Where a shown character stands in <see cref="Text"/>.</summary>
    public int SourceIndexOf(int index) => LaidOut().Shaped.Letters[index].Source;

    /// <summary>A caret without width before a shown character or after the last, in the object's space.</summary>
    public Rect CaretAt(int index) => Rect.FromCenter(Origin + LaidOut().CaretAt(index), new(0, layout.LineHeight));

    /// <summary>The index for a caret that is nearest to a point of the object's space.</summary>
    public int IndexAt(Vector2 point) => LaidOut().IndexAt(point - Origin);

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        if (VerticesBuilt is not null)
            BuildVertices();
    }

    internal override void DrawContent(DrawContext context, Color color) =>
        TextPainter.Draw(context.UseCanvas(), LaidOut(), Vertices, Effects, Color.White.WithAlpha(color.A));

    private TextLayout LaidOut()
    {
        float minScale = Fit == TextFit.Shrink ? MinScale : 1;
        if (layout.Update(new(Text, Font, FontSize, Room, Align ?? Pivot, LineHeight, minScale, Markup)))
            MarkChanged();
        return layout;
    }

    private void BuildVertices()
    {
        LaidOut();
        var wanted = (Origin, Ink: Color.WithAlpha(1));
        if (built == wanted)
            return;

        built = wanted;
        vertices.Reset(layout, wanted.Origin, wanted.Ink);
        Guard.Raise(VerticesBuilt, vertices);
    }
}
