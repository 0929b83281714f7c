/*
 * Lets the player edit one line of text, which scrolls sideways inside a clipping panel. The
 * LineEditor holds the text, caret, composition and focus, and the label only mirrors it.
 * OnFirstFrame builds the panel and the two marks and moves the label into the panel; from then on
 * OnLateFrame copies the editor's state to them each frame. A press gives the editor focus and
 * places its caret.
 */
namespace Tarnhollow.Platform;

/// <summary>A line of text that the player types into, inside its object's widget.</summary>
public sealed class InputField : Control
{
    private const float MarkWidth = 2;
    private const double BlinkSeconds = 1;

    /// <summary>Shows the text, and gives it font and colour; by default the first label below.</summary>
    public Label? label;

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? placeholder;

    /// <summary>The room left free at either end.</summary>
    public float padding = 24;

    /// <summary>Run when the player has changed the text, and has pressed Enter.</summary>
    public CallbackList onChange = new(), onSubmit = new();

    private readonly LineEditor editor = new();
    private Panel window = null!;
    private Image caret = null!;
    private Image underline = null!;
    private float scroll;

    [Setting]
    public string Text
    {
        get => editor.Text;
        set => editor.Text = value;
    }

    /// <summary>The most characters that the player can enter; 0 is no limit.</summary>
    [Setting]
    public int Limit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    public bool HasFocus => editor.HasFocus;

    private Label Line => label ??= Owner.GetBelow<Label>()!;
    private Widget Frame => Owner.Require<Widget>();

    public void Focus()
    {
        if (!AcceptsInput || Camera.Showing(Owner) is not { } camera)
            return;

        editor.Focus(Rect.Around(camera.WorldToScreen(Frame.Bounds.Min), camera.WorldToScreen(Frame.Bounds.Max)));
    }

    protected override void OnWake()
    {
        // Frame needs a widget on this object; the base adds a missing one only where there is no
        // Footprint.
        base.OnWake();
        // The lambdas read the fields when the event fires, so a callback list assigned later is
        // still the one that runs.
        editor.Edited += () => onChange.Run();
        editor.Submitted += () => onSubmit.Run();
    }

    protected internal override void OnFirstFrame()
    {
        window = new SceneObject("window", Owner) { Layer = Owner.Layer }.Add<Panel>();
        (window.SortingLayer, window.Depth) = (Line.SortingLayer, Line.Depth);
        Line.Owner.SetParent(window.Owner, keepWorldPlace: false);
        (Line.Fit, Line.Pivot, Line.Anchor, Line.Markup) = (TextFit.Grow, Pivot.Left, Anchor.None, false);
        caret = AddMark("caret");
        underline = AddMark("underline");
    }

    protected override void OnDisabled() => editor.Blur();

    protected internal override void OnLateFrame()
    {
        if (HasFocus && (!Interactable || Pointers.NewlyDown is { } down && UiCamera.Pick(down.Position) != Owner))
            editor.Blur();
        // Repeated each frame so that the editor's screen rectangle follows a moving widget or
        // camera.
        if (HasFocus)
            Focus();

        // Set before the CaretAt calls, which measure positions in this text.
        Line.Text = editor.Shown;
        placeholder?.SetActive(Line.Text.Length == 0);
        var start = Line.CaretAt(editor.Caret);
        var end = Line.CaretAt(editor.Caret + editor.Composition.Length);
        ScrollTo(end.Max.X);
        Place(caret, end.Grown(MarkWidth / 2), HasFocus && Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6);
        Place(underline, new(start.Min, end.Min + new Vector2(0, MarkWidth)), editor.Composition.Length > 0);
    }

    private static void Place(Image mark, Rect area, bool isShown) =>
        (mark.Owner.LocalPosition, mark.Size, mark.Enabled) = (area.Center, area.Size, isShown);

    private void OnPress(bool down)
    {
        if (!down || !IsMainPointer)
            return;

        Focus();
        // The label still holds the last frame's text, which may be longer than Text, hence the
        // Math.Min.
        if (HasFocus && editor.Composition.Length == 0)
            editor.Caret = Math.Min(Line.IndexAt(Line.Owner.ToLocal(PointerInWorld)), Text.Length);
    }

    private void ScrollTo(float caretX)
    {
        var area = Frame.Area;
        float room = Math.Max(area.Width - 2 * padding, 0);
        // Scrolls only as far as keeps the caret in view. With room 200 and text 260 wide, a caret
        // at 260 moves scroll from 0 to 60; back at 100 it stays 60, and at 30 it becomes 30.
        scroll = Math.Clamp(Math.Clamp(scroll, caretX - room, caretX), 0, Math.Max(Line.Width - room, 0));
        // Wider than the room by MarkWidth at either end, so that a caret standing there is not
        // cut.
        window.Clip = Rect.FromCenter(area.Center, new(room + 2 * MarkWidth, area.Height));
        Line.Owner.LocalPosition = new(area.Min.X + padding - scroll, area.Center.Y);
    }

    private Image AddMark(string name)
    {
        // Being a child of the label, a mark scrolls with the text and takes CaretAt's positions
        // unchanged.
        var mark = new SceneObject(name, Line.Owner) { Layer = Owner.Layer }.Add<Image>();
        (mark.Solid, mark.Color, mark.SortingLayer) = (true, Line.Color, Line.SortingLayer);
        return mark;
    }
}
