/*
 * Writes the blended position to the object in world or local space, as InWorldSpace says, and
 * reads its missing ends from the same space.
 */
namespace Tarnhollow.Platform;

/// <summary>Moves its object.</summary>
public sealed class TweenPosition : ValueTween<Vector2>
{
    [Setting] public bool InWorldSpace { get; set; }

    /// <summary>How far the end is from the start, when no end is given.</summary>
    [Setting] public Vector2? By { get; set; }

    public override Vector2 Value
    {
        get => InWorldSpace ? Owner.Position : Owner.LocalPosition;
        set
        {
            if (InWorldSpace)
                Owner.Position = value;
            else
                Owner.LocalPosition = value;
        }
    }

    /// <summary>
    /// From (10, 0) and By (5, 0) end at (15, 0); a null By makes the sum null, leaving the present
    /// value.
    /// </summary>
    protected override Vector2 DefaultEnd => From + By ?? Value;

    public static TweenPosition Begin(SceneObject target, float duration, Vector2 to) =>
        BeginTowards<TweenPosition>(target, duration, to);

    protected override Vector2 Blend(Vector2 start, Vector2 end, float factor) =>
        Vector2.Lerp(start, end, factor);
}
