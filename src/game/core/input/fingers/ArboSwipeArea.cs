/*
 * Narrows the swipes heard by its base class to those whose start point picks this object, and
 * passes them on as an ArboDirection.
 */
namespace Tarnhollow.Core;

/// <summary>Takes the swipes that start on its own collider.</summary>
public class ArboSwipeArea : ArboSwipeInput
{
    protected override void OnFingerSwipeHandle(
        int fingerIndex, Vector2 startPos, SwipeDirection direction, float velocity)
    {
        // The mask holds the owner's layer alone, so objects on other layers do not take the pick.
        if (ArboTool.GetPickByFinger(startPos, LayerMask.Of(Owner.Layer)) != Owner)
            return;

        OnSwipeHandle(startPos, direction switch
        {
            SwipeDirection.Right => ArboDirection.right,
            SwipeDirection.Left => ArboDirection.left,
            SwipeDirection.Up => ArboDirection.up,
            SwipeDirection.Down => ArboDirection.down,
            _ => ArboDirection.none,
        });
    }

    protected virtual void OnSwipeHandle(Vector2 startPos, ArboDirection direction) { }
}
