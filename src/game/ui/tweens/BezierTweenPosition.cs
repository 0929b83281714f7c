namespace Tarnhollow.UI;

/// <summary>
/// Moves an object along a curve whose points are the local positions of four others, which may move.
/// </summary>
public class BezierTweenPosition : Tween
{
    public SceneObject? target;
    public SceneObject? start;

    /// <summary>An offset from the start.</summary>
    public SceneObject? middle1;

    /// <summary>An offset from the end.</summary>
    public SceneObject? middle2;

    public SceneObject? end;

    private readonly Bezier bezier = new(default, default, default, default);

    public Vector2 Value
    {
        get => Target.LocalPosition;
        set => Target.LocalPosition = value;
    }

    private SceneObject Target => target ??= Owner;

    public Vector2 GetPointAtTime(float factor)
    {
        bezier.p0 = PlaceOf(start);
        bezier.p1 = PlaceOf(middle1);
        bezier.p2 = PlaceOf(middle2);
        bezier.p3 = PlaceOf(end);
        return bezier.GetPointAtTime(factor);
    }

    protected override void Apply(float factor, bool isFinished) => Value = GetPointAtTime(factor);

    private static Vector2 PlaceOf(SceneObject? point) => point?.LocalPosition ?? Vector2.Zero;
}
