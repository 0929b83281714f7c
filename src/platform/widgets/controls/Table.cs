namespace Tarnhollow.Platform;

/// <summary>Packs children by the size of their widgets: each column and row is as large as its largest.</summary>
public sealed class Table : Layout
{
    /// <summary>The gap between columns, and between rows.</summary>
    public Vector2 spacing;

    /// <summary>Where a child sits in a larger cell, from (0, 0) at bottom left to (1, 1).</summary>
    public Vector2 alignment = new(0, 0.5f);

    private protected override void Place(SceneObject[] children)
    {
        var extents = Array.ConvertAll(children, child => WidgetExtent.Of(child, Owner));
        float[] widths = new float[children.Length], heights = new float[children.Length];
        int columns = 0, rows = 0;
        for (int i = 0; i < children.Length; i++)
        {
            var (column, row) = CellOf(i);
            widths[column] = Math.Max(widths[column], extents[i].Width);
            heights[row] = Math.Max(heights[row], extents[i].Height);
            (columns, rows) = (Math.Max(columns, column + 1), Math.Max(rows, row + 1));
        }

        var topLeft = TopLeftOf(Across(columns, rows) - spacing);
        for (int i = 0; i < children.Length; i++)
        {
            var (column, row) = CellOf(i);
            var cell = new Vector2(widths[column], heights[row]);
            var bottomLeft = topLeft + Across(column, row) * new Vector2(1, -1) - new Vector2(0, cell.Y);
            children[i].LocalPosition += bottomLeft + (cell - extents[i].Size) * alignment - extents[i].Min;
        }

        Vector2 Across(int columnCount, int rowCount) =>
            new Vector2(widths[..columnCount].Sum(), heights[..rowCount].Sum())
            + spacing * new Vector2(columnCount, rowCount);
    }
}
