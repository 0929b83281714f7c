/*
 * Ties a virtual swipe handler to the shared Gestures.Swiped event from activation until
 * deactivation. The handler is empty here, so a subclass decides which swipes count.
 */
namespace Tarnhollow.Core;

/// <summary>Hears every swipe while it is active.</summary>
public class ArboSwipeInput : BaseObject
{
    protected override void OnActivate()
    {
        base.OnActivate();
        Gestures.Swiped += OnFingerSwipeHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Gestures.Swiped -= OnFingerSwipeHandle;
    }

    protected virtual void OnFingerSwipeHandle(
        int fingerIndex, Vector2 startPos, SwipeDirection direction, float velocity)
    {
    }
}
