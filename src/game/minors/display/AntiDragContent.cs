/*
 * Moves its object with the pointer in world space, keeping the offset taken when the drag began.
 * Letting go runs CheckOut, which tweens the object back by whatever part of it overhangs the
 * screen.
 */
namespace Tarnhollow.Minors;

/// <summary>Lets a pickable widget be dragged, and slides it back when it is let go over the screen's edge.</summary>
public sealed class AntiDragContent : Component
{
    private const float ReturnSeconds = 0.2f;

    private Vector2 _offset;

    private Camera View => Camera.Showing(Owner)!;
    private Vector2 PointerPosition => View.ScreenToWorld(UiCamera.LastPosition);

    public void CheckOut()
    {
        var panel = Owner.Require<Widget>().Area.Transformed(Owner.WorldMatrix);
        var screen = View.View;
        Vector2 shift = new(ShiftAlong(0), ShiftAlong(1));
        Tween.Begin<TweenPosition>(Owner, ReturnSeconds, tween =>
        {
            tween.InWorldSpace = true;
            tween.From = Owner.Position;
            tween.To = Owner.Position + shift;
        });

        // With a screen from 0 to 100, a panel from 90 to 120 shifts by -20, one from -15 to 15 by
        // 15, and one wholly inside by 0.
        float ShiftAlong(int axis) => panel.Min[axis] < screen.Min[axis]
            ? screen.Min[axis] - panel.Min[axis]
            : Math.Min(screen.Max[axis] - panel.Max[axis], 0);
    }

    private void OnDragStart()
    {
        // A return slide still running would go on moving the object against the pointer, and it
        // must stop before the offset is measured.
        Owner.Get<TweenPosition>()?.Stop();
        _offset = Owner.Position - View.ScreenToWorld(UiCamera.CurrentTouch!.Pointer.PressPosition);
    }

    private void OnDrag() => Owner.Position = PointerPosition + _offset;

    private void OnDragEnd() => CheckOut();
}
