namespace Tarnhollow.Core;

/// <summary>A drag receiver with a rectangle to keep the drag inside.</summary>
public class ArboDragArea : ArboDragInput
{
    public Vector2 offset;
    public Vector2 size;

    /// <summary>The rectangle, in the world.</summary>
    public Rect GetBound()
    {
        var centre = Owner.Position + offset;
        return new(centre - size / 2, centre + size / 2);
    }

    public void RestricInRect(ref Vector2 point)
    {
        var bound = GetBound();
        point = Vector2.Clamp(point, bound.Min, bound.Max);
    }
}
