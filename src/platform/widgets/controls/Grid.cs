namespace Tarnhollow.Platform;

/// <summary>Sets children a fixed step apart; by default the first stands on the grid's own place.</summary>
public sealed class Grid : Layout
{
    public float cellWidth = 200;
    public float cellHeight = 200;

    private protected override void Place(SceneObject[] children)
    {
        var span = Vector2.Zero;
        for (int i = 0; i < children.Length; i++)
            span = Vector2.Max(span, Vector2.Abs(OffsetOf(i)));
        for (int i = 0; i < children.Length; i++)
            children[i].LocalPosition = TopLeftOf(span) + OffsetOf(i);
    }

    private Vector2 OffsetOf(int index)
    {
        var (column, row) = CellOf(index);
        return new(column * cellWidth, -row * cellHeight);
    }
}
