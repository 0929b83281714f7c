namespace Tarnhollow.Platform;

/// <summary>Places its object's active children in lines, before its first frame and whenever asked to.</summary>
public abstract class Layout : Component
{
    /// <summary>Lines run downwards, not to the right.</summary>
    public bool vertical;

    /// <summary>How many children make a line; 0 puts them all in one.</summary>
    public int maxPerLine;

    /// <summary>The point of the whole that lies on this object, from (0, 0) at bottom left to (1, 1).</summary>
    public Vector2 pivot = new(0, 1);

    public void Reposition() => Place([.. Owner.Children.Where(child => child.IsActiveSelf)]);

    protected internal override void OnFirstFrame() => Reposition();

    private protected abstract void Place(SceneObject[] children);

    private protected (int Column, int Row) CellOf(int index)
    {
        var (line, place) = maxPerLine > 0 ? Math.DivRem(index, maxPerLine) : (0, index);
        return vertical ? (line, place) : (place, line);
    }

    /// <summary>Where the top left corner of a whole of this size lies.</summary>
    private protected Vector2 TopLeftOf(Vector2 size) => size * new Vector2(-pivot.X, 1 - pivot.Y);
}
