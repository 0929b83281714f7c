namespace Tarnhollow.Platform;

/// <summary>Hands out the room in a developer window from the top down; a row that overflows wraps.</summary>
internal sealed class DevFlow
{
    private const float Gap = 4;

    private float rowWidth;
    private float rowHeight;

    public Rect Area { get; private set; }
    public float Top { get; set; }
    public bool InRow { get; set; }

    public void Begin(Rect area) => (Area, Top, InRow, rowWidth, rowHeight) = (area, area.Min.Y, false, 0, 0);

    /// <summary>Outside a row, the room is as wide as the window.</summary>
    public Rect Take(Vector2 size)
    {
        if (rowWidth + size.X > Area.Width)
            BreakLine();

        var corner = new Vector2(Area.Min.X + rowWidth, Top);
        rowWidth += size.X + 2 * Gap;
        rowHeight = Math.Max(rowHeight, size.Y + Gap);
        if (!InRow)
            BreakLine();
        return new(corner, corner + (InRow ? size : size with { X = Area.Width }));
    }

    public void EndRow()
    {
        InRow = false;
        BreakLine();
    }

    private void BreakLine() => (Top, rowWidth, rowHeight) = (Top + rowHeight, 0, 0);
}
