/*
 * Covers a share of the remaining way on each physics step, so it slows as it nears the goal.
 */
namespace Tarnhollow.World;

/// <summary>Eases its object towards another.</summary>
public sealed class FollowTarget : BaseObject
{
    public SceneObject? target;
    public float tweenSpeed = 10;
    public Vector2 offset;
    public bool followX = true;
    public bool followY = true;

    protected override void OnPhysicsStep()
    {
        if (target == null)
            return;

        var now = Owner.Position;
        // Speed 10 and a 0.02 s step give 0.2; the clamp keeps long steps from overshooting.
        var next = Vector2.Lerp(now, target.Position + offset, Maths.Clamp01(tweenSpeed * Clock.Delta));
        Owner.Position = new(followX ? next.X : now.X, followY ? next.Y : now.Y);
    }
}
