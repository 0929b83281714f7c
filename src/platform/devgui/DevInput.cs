/*
 * Follows one press at a time and answers whether it hits the window being described. A pass runs
 * from BeginPass through AddWindow for each window to EndPass, which swaps the two lists. Hits are
 * therefore tested against the windows of the previous pass, since the present list is still
 * incomplete.
 */
namespace Tarnhollow.Platform;

/// <summary>Tells what the pointer does to the developer window being described, unless another covers it.</summary>
internal sealed class DevInput
{
    private const float ClickSlack = 12;

    private List<Rect> shown = [];
    private List<Rect> described = [];
    /// <summary>
    /// Kept until the end of the pass in which it is released, so that Clicked can still see the
    /// release.
    /// </summary>
    private Pointer? pointer;
    private bool isDrag;

    /// <summary>Between points counted from the top of the screen and from its bottom.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    public void BeginPass()
    {
        described.Clear();
        if (Pointers.NewlyDown is { Id: >= Pointer.LeftMouse } pressed)
            (pointer, isDrag) = (pressed, false);
        // Once set, this lasts until the next press, so moving back to the start does not restore
        // the click. A distance of exactly 12 is still a click.
        isDrag |= pointer is not null && Vector2.Distance(pointer.Position, pointer.PressPosition) > ClickSlack;
    }

    public void AddWindow(Rect area) => described.Add(area);

    public void EndPass()
    {
        (shown, described) = (described, shown);
        if (pointer is { IsHeld: false })
            pointer = null;
    }

    /// <summary>The foremost window's number, or -1.</summary>
    public int WindowAt(Vector2 screenPoint)
    {
        // Searches backwards because windows described later lie on top.
        int index = shown.Count - 1;
        while (index >= 0 && !shown[index].Contains(Flip(screenPoint)))
            index--;
        return index;
    }

    public bool Hovers(Rect area, Rect clip) => Pointers.IsMouseInWindow && Hits(Pointers.Mouse.Position, area, clip);

    /// <summary>
    /// The place of the press decides, not the place of the release.
    /// </summary>
    public bool Clicked(Rect area, Rect clip) =>
        pointer is { WentUp: true, WasCancelled: false } && !isDrag && Hits(pointer.PressPosition, area, clip);

    public float DraggedUp(Rect area) =>
        pointer is not null && isDrag && Hits(pointer.PressPosition, area, area) ? pointer.Delta.Y : 0;

    /// <summary>
    /// The last window added is the one being described, and its index must equal that of the
    /// foremost window shown under the point. This relies on windows keeping their order between
    /// passes.
    /// </summary>
    private bool Hits(Vector2 screenPoint, Rect area, Rect clip) => area.Contains(Flip(screenPoint))
        && clip.Contains(Flip(screenPoint))
        && WindowAt(screenPoint) == described.Count - 1;
}
