namespace Tarnhollow.Platform;

/// <summary>A text in the world, aligned to its object's origin. Its measures are given in design pixels.</summary>
public sealed class TextMesh : Renderer, ITinted
{
    private readonly TextLayout layout = new();
    private readonly TextVertices vertices = new();
    private Color builtColor;

    [Setting] public string Text { get; set; } = "";
    [Setting] public Font? Font { get; set; }
    [Setting] public float FontSize { get; set; } = 36;
    [Setting] public Color Color { get; set; } = Color.White;
    [Setting] public Pivot Align { get; set; } = Pivot.Center;

    /// <summary>The width at which it wraps and the height to which it shrinks; 0 sets no limit.</summary>
    [Setting] public Vector2 MaxSize { get; set; }

    [Setting] public float MinScale { get; set; } = 0.5f;

    /// <summary>In ems.</summary>
    [Setting] public float LineHeight { get; set; } = TextLayout.UsualLineHeight;

    [Setting] public float Outline { get; set; }
    [Setting] public Color OutlineColor { get; set; } = Color.Black;
    [Setting] public Vector2 Shadow { get; set; }
    [Setting] public Color ShadowColor { get; set; } = TextEffects.UsualShadow;

    /// <summary>In units. Changes to them last until the text changes or <see cref="Rebuild"/> is called.</summary>
    public TextVertices Vertices
    {
        get
        {
            LaidOut();
            return vertices;
        }
    }

    /// <summary>The share of the font size that the text has shrunk to.</summary>
    public float ShrunkTo => LaidOut().Scale;

    /// <summary>Whether it is too tall, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => LaidOut().Overflows;

    /// <summary>The box round its lines, in units.</summary>
    public Rect TextBounds => LaidOut().Bounds;

    public override Rect LocalBounds => TextBounds.Grown(layout.Em / 2 + Effects.Reach);

    private TextEffects Effects =>
        new(Outline / Sprite.PixelsPerUnit, OutlineColor, Shadow / Sprite.PixelsPerUnit, ShadowColor);

    /// <summary>Puts the vertices back where the layout has them.</summary>
    public void Rebuild() => vertices.Reset(LaidOut(), Vector2.Zero, Color);

    internal override void Draw(DrawContext context) => TextPainter.Draw(
        context.UseCanvas(), LaidOut(), vertices, Effects, Light.On(this) * Color.White.WithAlpha(Color.A));

    private TextLayout LaidOut()
    {
        var room = new Vector2(TextRequest.Limit(MaxSize.X), TextRequest.Limit(MaxSize.Y)) / Sprite.PixelsPerUnit;
        float size = FontSize / Sprite.PixelsPerUnit;
        bool isNew = layout.Update(new(Text, Font, size, room, Align, LineHeight, MinScale, HasMarkup: true));
        if (isNew || builtColor != Color.WithAlpha(1))
            vertices.Reset(layout, Vector2.Zero, Color);
        builtColor = Color.WithAlpha(1);
        return layout;
    }
}
