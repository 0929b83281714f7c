/*
 * Records what a DevGui pass describes and replays it when the compositor draws. OnFrame clears
 * the old strokes and runs the pass, which sets Clip and calls Fill, Prepare and Write. Draw then
 * goes through the strokes in the order they were added, so later ones cover earlier ones. Labels
 * outlive the frame and are matched to texts by the order of the Prepare calls.
 */
namespace Tarnhollow.Platform;

/// <summary>Runs the passes of <see cref="DevGui"/>, and keeps what the last one described for drawing.</summary>
internal sealed class DevCanvas : Renderer
{
    private const float FontSize = 17;
    private const int UnlitLayer = 31;
    private const string SizeTag = "<size=";
    private const string SizeEndTag = "</size>";

    private readonly List<Stroke> strokes = [];
    /// <summary>
    /// Source is the text as it was given, size tag included, so a changed tag also counts as a
    /// change. The list grows to the largest number of texts used in a pass and is not trimmed.
    /// </summary>
    private readonly List<(string Source, Label Label)> texts = [];
    private int textCount;

    public Rect Clip { get; set; }

    public override Rect LocalBounds => default;

    /// <summary>Nowhere: no camera draws it, the compositor does.</summary>
    public override Rect Bounds => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public static DevCanvas Create()
    {
        var holder = new SceneObject(nameof(DevGui)) { Layer = UnlitLayer };
        holder.KeepAcrossLoads();
        return holder.Add<DevCanvas>();
    }

    public void Fill(Rect area, Color color) => Add(area, color, null);

    /// <summary>Lays a text out. The texts of one pass are reused in order by the next.</summary>
    public Label Prepare(string text, float maxWidth, float extraSize = 0)
    {
        if (textCount == texts.Count)
            texts.Add(("", new() { Fit = TextFit.Grow, Pivot = Pivot.Left, Markup = false }));

        var (source, label) = texts[textCount];
        var plain = WithoutSizeTag(text, out float size);
        // An unchanged text in the same slot needs no new string. Size and width are set each
        // time, because they can change while the text stays the same, as when a button becomes
        // highlighted.
        if (source != text)
            label.Text = plain.ToString();
        (label.FontSize, label.MaxWidth) = (size + extraSize, maxWidth);
        texts[textCount++] = (text, label);
        return label;
    }

    public void Write(Label text, Rect area, Color color, bool centered = false)
    {
        text.Color = color;
        Add(centered ? Rect.FromCenter(area.Center, text.Size) : area, color, text);
    }

    protected internal override void OnFrame()
    {
        strokes.Clear();
        textCount = 0;
        DevGui.RunPass();
    }

    /// <summary>Draws on a context whose world is the screen, with y down.</summary>
    internal override void Draw(DrawContext context)
    {
        foreach (var (area, clip, color, text) in strokes)
        {
            // Clip and area are in screen pixels, so the transform of an earlier text must be
            // cleared before clipping.
            context.Transform = Matrix3x2.Identity;
            context.Clip(clip);
            if (text is null)
            {
                context.Fill(area, color);
            }
            else
            {
                // Label content has y up, so y is negated around the middle of the left edge. With
                // an area from (10, 20) to (110, 40), the label's point (5, 4) lands at (15, 26).
                context.Transform = new(1, 0, 0, -1, area.Min.X, area.Center.Y);
                text.DrawContent(context, color);
            }

            context.UseCanvas().Restore();
        }
    }

    /// <summary>
    /// "&lt;size=30&gt;Hi&lt;/size&gt;" gives "Hi" at size 30. A tag that is unclosed or has no
    /// whole number leaves the text untouched at the default size.
    /// </summary>
    private static ReadOnlySpan<char> WithoutSizeTag(ReadOnlySpan<char> text, out float size)
    {
        size = FontSize;
        int end = text.StartsWith(SizeTag, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') : -1;
        if (end < 0 || !int.TryParse(text[SizeTag.Length..end], out int tagged))
            return text;

        size = tagged;
        return text[(end + 1)..^(text.EndsWith(SizeEndTag) ? SizeEndTag.Length : 0)];
    }

    private void Add(Rect area, Color color, Label? text)
    {
        // The clip is stored with the stroke because it changes as the pass moves on. A stroke
        // wholly outside it is dropped.
        if (area.Overlaps(Clip))
            strokes.Add(new(area, Clip, color, text));
    }

    private readonly record struct Stroke(Rect Area, Rect Clip, Color Color, Label? Text);
}
