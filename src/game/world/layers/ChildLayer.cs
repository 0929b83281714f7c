/*
 * Eases a layer towards speedX times the distance it is given. LocalMoveTo takes the first step at
 * once, and OnFrame takes the rest until isMoving drops.
 */
namespace Tarnhollow.World;

/// <summary>A plane of scenery that slides sideways by its own share of a distance.</summary>
public class ChildLayer : BaseObject
{
    public float speedX = 1;
    public float tweenSpeed = 5;
    public bool useTween = true;

    private const float CreepDistance = 0.1f;
    private const float CreepFactor = 0.1f;
    private const float SettleDistance = 0.01f;

    private Vector2 newPos;
    private bool isMoving;

    public virtual void LocalMoveTo(float x)
    {
        isMoving = true;
        newPos.X = speedX * x;
        UpdatePosition();
    }

    protected override void OnFrame()
    {
        if (isMoving)
            UpdatePosition();
    }

    private void UpdatePosition()
    {
        var now = Owner.LocalPosition;
        float distance = Vector2.Distance(now, newPos);
        isMoving = useTween && distance > SettleDistance;
        // With tweenSpeed 5 and a 0.02 s frame, a step covers a tenth of the gap. Within
        // CreepDistance the share is fixed, and at SettleDistance the layer snaps to its target.
        float factor = distance <= CreepDistance ? CreepFactor : Maths.Clamp01(tweenSpeed * Clock.Delta);
        Owner.LocalPosition = isMoving ? now with { X = float.Lerp(now.X, newPos.X, factor) } : newPos;
    }
}
