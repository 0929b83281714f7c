namespace Tarnhollow.UI;

/// <summary>A cubic curve from <c>p0</c> to <c>p3</c>; <c>p1</c> and <c>p2</c> are offsets from those.</summary>
public sealed class Bezier(Vector2 start, Vector2 startHandle, Vector2 endHandle, Vector2 end)
{
    public Vector2 p0 = start;
    public Vector2 p1 = startHandle;
    public Vector2 p2 = endHandle;
    public Vector2 p3 = end;

    public Vector2 GetPointAtTime(float t)
    {
        float rest = 1 - t;
        return rest * rest * (rest * p0 + 3 * t * (p0 + p1)) + t * t * (3 * rest * (p3 + p2) + t * p3);
    }
}
