/*
 * Builds a shape from the target's position, mirrored with its facing, and asks the physics which
 * colliders in checkLayer it meets. Checks by shape go through CheckHitList(type), which turns
 * colliders into their owners, while LineCheck keeps the LineHit itself. Nothing is cached, so
 * each call reads the target's place and facing anew.
 */
namespace Tarnhollow.World;

/// <summary>A line, circle or rectangle beside a target, which finds the colliders that it meets.</summary>
public sealed class PhyCheckParam
{
    public LayerMask checkLayer;
    public SceneObject? target;
    public bool isUITarget;
    public PhysicsType checkType = PhysicsType.Rectange;
    public Vector2 center;
    public Vector2 lineTo = Vector2.UnitX;
    public float radius = 1;
    public Vector2 size = Vector2.One;

    public enum PhysicsType { Line, Circle, Rectange, None }

    public Vector2 Anchor => target == null ? Vector2.Zero
        : isUITarget ? ArboTool.UIToWorldPosition(target.Position)
        : target.Position;

    /// <summary>-1 while the target is mirrored.</summary>
    public float Face => target != null && target.LocalScale.X < 0 ? -1 : 1;

    /// <summary>
    /// With center (2, 1), a target at (10, 0) and Face -1 this is (8, 1).
    /// </summary>
    public Vector2 Center => Anchor + Faced(center);
    public Vector2 LineTo => Anchor + Faced(lineTo);
    /// <summary>
    /// The width is negative while the target is mirrored, hence the Abs in CheckHitList.
    /// </summary>
    public Vector2 BoxSize => Faced(size);

    public bool CheckHit() => CheckHit(checkType) != null;

    public SceneObject? CheckHit(PhysicsType type) => CheckHitList(type).FirstOrDefault();

    public List<SceneObject> CheckHitList() => CheckHitList(checkType);

    public List<SceneObject> CheckHitList(PhysicsType type)
    {
        // None matches no branch and leaves the list empty, so CheckHit then gives null.
        List<Collider> found = [];
        if (type == PhysicsType.Rectange)
            Physics.CollidersInBox(Rect.FromCenter(Center, Vector2.Abs(BoxSize)), checkLayer, found);
        else if (type == PhysicsType.Circle)
            Physics.CollidersInCircle(Center, radius, checkLayer, found);
        else if (type == PhysicsType.Line)
            found = CastLine().ConvertAll(hit => hit.Collider);
        return found.ConvertAll(collider => collider.Owner);
    }

    public LineHit? LineCheck() => CastLine() is [var first, ..] ? first : null;

    private List<LineHit> CastLine()
    {
        List<LineHit> hits = [];
        Physics.CastLine(Center, LineTo, checkLayer, hits);
        return hits;
    }

    private Vector2 Faced(Vector2 offset) => offset with { X = offset.X * Face };
}
