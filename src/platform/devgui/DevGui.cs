namespace Tarnhollow.Platform;

/// <summary>
/// Immediate-mode windows for developers, over everything else. Listeners of <see cref="Pass"/> describe them anew in
/// each frame, in screen pixels from the top left.
/// </summary>
public static class DevGui
{
    private const float Padding = 5;
    private const float LineHeight = 26;
    private const float TickSize = 16;
    private const float WheelStep = 60;

    private static readonly Color Ink = Color.FromBytes(0x26, 0x22, 0x38, 0xf4);
    private static readonly Color Timber = Color.FromBytes(0x7a, 0x4b, 0x3e);
    private static readonly Color Honey = Color.FromBytes(0xe8, 0xb0, 0x4f);
    private static readonly Color Paper = Color.FromBytes(0xf0, 0xdf, 0xc0);
    private static readonly Color Teal = Color.FromBytes(0x3f, 0x84, 0x88);
    private static readonly Color Slate = Color.FromBytes(0x47, 0x48, 0x6e);
    private static readonly Color Heather = Color.FromBytes(0x8d, 0x7c, 0x9f);

    private static readonly DevFlow Flow = new();
    private static readonly DevInput Input = new();
    private static readonly LineEditor Editor = new();
    private static readonly List<float> ScrollRanges = [];
    private static Action? listeners;
    private static DevCanvas? canvas;
    private static int scrollCount;
    private static float scrollTop;
    private static Rect belowScroll;
    private static int fieldCount;
    private static int focusedField;

    public static event Action? Pass
    {
        add
        {
            listeners += value;
            canvas = canvas.OrNull() ?? DevCanvas.Create();
        }
        remove => listeners -= value;
    }

    internal static DevCanvas? Canvas => canvas.OrNull();

    /// <summary>Whether a window lies at a point of the screen, counted from the bottom left as pointers are.</summary>
    public static bool Covers(Vector2 screenPoint) => Input.WindowAt(screenPoint) >= 0;

    /// <summary>Begins a window. What follows fills it from the top, until the next window begins.</summary>
    public static void Window(float x, float y, float width, float height, string title = "")
    {
        var area = new Rect(new(x, y), new(x + width, y + height));
        Input.AddWindow(area);
        canvas!.Clip = area;
        canvas.Fill(area, Ink);
        float bar = title.Length > 0 ? LineHeight - Padding : 0;
        var head = area with { Max = new(area.Max.X, y + bar) };
        canvas.Fill(head, Timber);
        canvas.Write(canvas.Prepare(title, width), head, Paper, centered: true);
        Flow.Begin((area with { Min = new(x, y + bar) }).Grown(-Padding));
    }

    /// <summary>Sets what follows side by side, until <see cref="EndRow"/>.</summary>
    public static void BeginRow() => Flow.InRow = true;

    public static void EndRow() => Flow.EndRow();

    public static void Space(float height) => Flow.Top += height;

    /// <summary>A text that begins with <c>&lt;size=30&gt;</c> is shown at that size, here and on controls.</summary>
    public static void Label(string text, Color? color = null)
    {
        var line = canvas!.Prepare(text, Flow.Area.Width);
        canvas.Write(line, Flow.Take(line.Size), color ?? Paper);
    }

    /// <summary>Tells whether the button was clicked.</summary>
    public static bool Button(string text, bool highlighted = false, float height = LineHeight)
    {
        var line = canvas!.Prepare(text, Flow.Area.Width - 2 * Padding, highlighted ? 8 : 0);
        var area = Flow.Take(new(line.Size.X + 4 * Padding, Math.Max(line.Size.Y, height)));
        canvas.Fill(area, highlighted || Input.Hovers(area, canvas.Clip) ? Teal : Slate);
        canvas.Write(line, area, Paper, centered: true);
        return Input.Clicked(area, canvas.Clip);
    }

    /// <summary>Returns the value as the player leaves it.</summary>
    public static bool Toggle(bool value, string text, bool enabled = true)
    {
        const float Indent = TickSize + Padding;
        var line = canvas!.Prepare(text, Flow.Area.Width);
        var area = Flow.Take(line.Size + new Vector2(Indent + Padding, 0));
        var tick = Rect.FromCenter(new(area.Min.X + TickSize / 2, area.Center.Y), new(TickSize));
        value ^= enabled && Input.Clicked(area, canvas.Clip);
        canvas.Fill(tick, Slate);
        if (value)
            canvas.Fill(tick.Grown(-3), enabled ? Honey : Heather);
        canvas.Write(line, area with { Min = area.Min + new Vector2(Indent, 0) }, enabled ? Paper : Heather);
        return value;
    }

    /// <summary>Scrolls the rest of the window, and returns the position as the wheel and drags leave it.</summary>
    /// <param name="roomBelow">The height to leave for what follows <see cref="EndScroll"/>.</param>
    public static Vector2 BeginScroll(Vector2 position, float roomBelow = 0)
    {
        if (scrollCount == ScrollRanges.Count)
            ScrollRanges.Add(0);

        belowScroll = Flow.Area with { Min = new(Flow.Area.Min.X, Flow.Area.Max.Y - roomBelow) };
        var view = canvas!.Clip = new(new(Flow.Area.Min.X, Flow.Top), new(Flow.Area.Max.X, belowScroll.Min.Y));
        float range = ScrollRanges[scrollCount];
        float wheel = Input.Hovers(view, view) ? Pointers.Wheel * WheelStep : 0;
        position.Y = Math.Clamp(position.Y - wheel + Input.DraggedUp(view), 0, range);
        if (range > 0)
        {
            float share = view.Height / (view.Height + range);
            var corner = new Vector2(view.Max.X - Padding, view.Min.Y + position.Y * share);
            canvas.Fill(new(corner, corner + new Vector2(Padding, view.Height * share)), Honey);
        }

        Flow.Begin(view with { Max = view.Max - new Vector2(2 * Padding, 0) });
        scrollTop = Flow.Top -= position.Y;
        return position;
    }

    public static void EndScroll()
    {
        ScrollRanges[scrollCount++] = Math.Max(Flow.Top - scrollTop - Flow.Area.Height, 0);
        canvas!.Clip = belowScroll;
        Flow.Begin(belowScroll);
        Space(Padding);
    }

    internal static void RunPass()
    {
        scrollCount = fieldCount = 0;
        Input.BeginPass();
        Guard.Raise(listeners);
        Input.EndPass();
        if (!Editor.HasFocus || Pointers.NewlyDown is not null || focusedField > fieldCount)
        {
            focusedField = 0;
            Editor.Blur();
        }
    }
}
