/*
 * Moves one point of a rope in each frame towards the object it follows, plus an even share of the
 * span between the anchors.
 */
namespace Tarnhollow.UI;

/// <summary>A point of a rope, which eases towards its place behind the point before it.</summary>
public class ArboLinePoint : BaseObject
{
    public SceneObject? followAnchor;
    public float waveSpeed = 1;
    public int index;
    public int pointCount = 10;
    public SceneObject fromAnchor = null!;
    public SceneObject endAnchor = null!;

    public bool valid
    {
        get => Owner.IsActiveSelf;
        set => Owner.SetActive(value);
    }

    /// <summary>
    /// Index 0 lies on fromAnchor; with 10 points, index 9 lies at 0.9 of the way.
    /// </summary>
    public void SetPositionImmediately() =>
        Owner.Position = Vector2.Lerp(fromAnchor.Position, endAnchor.Position, (float)index / pointCount);

    protected override void OnFrame()
    {
        if (followAnchor == null)
            return;

        // The point that follows fromAnchor itself gets no gap and so settles on it.
        var gap = followAnchor == fromAnchor ? Vector2.Zero : (endAnchor.Position - fromAnchor.Position) / pointCount;
        // waveSpeed is the share of the remaining way covered in a frame, so 1 arrives at once.
        Owner.Position = Vector2.Lerp(Owner.Position, followAnchor.Position + gap, waveSpeed);
    }
}
