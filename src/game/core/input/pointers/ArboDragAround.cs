namespace Tarnhollow.Core;

/// <summary>Reports the finger's angle around an anchor, and counts full turns, clockwise ones upwards.</summary>
public class ArboDragAround : ArboDragInput
{
    // A step between these two sectors is taken to have crossed 0 degrees.
    private const float FirstSectorEnd = 90;
    private const float LastSectorStart = 300;

    public float offsetAngleZ;
    public SceneObject? aroundAnchor;

    /// <summary>Goes on from <see cref="CurrentAngle"/> and does not jump to the finger's angle.</summary>
    public bool fixAngle = true;

    private float oldAngle = -1;
    private int aroundCount;
    private float cacheAngle;

    /// <summary>The angle that the turned object shows now.</summary>
    public virtual float CurrentAngle => 0;

    public float GetAngle(Vector2 screenPos) => GetAngle(screenPos, cacheAngle);

    public float GetAngle(Vector2 screenPos, float offsetAngle)
    {
        var arm = GetWorldPos(screenPos) - (aroundAnchor.OrNull() ?? Owner).Position;
        float angle = float.RadiansToDegrees(MathF.Atan2(arm.Y, arm.X)) + offsetAngleZ - offsetAngle;
        return (angle % 360 + 360) % 360;
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        float angle = GetAngle(fingerPos, 0);
        cacheAngle = fixAngle ? angle - CurrentAngle : 0;
        oldAngle = GetAngle(fingerPos);
        aroundCount = 0;
        OnDragAngleBeginHandle(angle, 0);
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        float angle = GetAngle(fingerPos);
        if (angle >= LastSectorStart && oldAngle is > 0 and <= FirstSectorEnd)
            aroundCount++;
        else if (angle <= FirstSectorEnd && oldAngle >= LastSectorStart)
            aroundCount--;

        oldAngle = angle;
        OnDragAngleMoveHandle(angle, aroundCount);
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        cacheAngle = 0;
        OnDragAngleEndHandle(GetAngle(fingerPos), aroundCount);
    }

    protected virtual void OnDragAngleBeginHandle(float angle, int count) { }

    protected virtual void OnDragAngleMoveHandle(float angle, int count) { }

    protected virtual void OnDragAngleEndHandle(float angle, int count) { }
}
