/*
 * Pairs a finger's press on this object with the release of that same finger. OnArboFingerDown
 * stores the finger's index, and the shared Gestures.FingerUp event, subscribed to from activation
 * until deactivation, leads to OnTapUp when the index matches. Taps go straight to OnTapClick and
 * leave the stored index alone.
 */
namespace Tarnhollow.Core;

/// <summary>Turns finger messages into press, release and tap hooks.</summary>
public class ArboInput : BaseObject
{
    private const int NoFinger = -1;

    private int fingerIndex = NoFinger;

    protected override void OnActivate()
    {
        base.OnActivate();
        Gestures.FingerUp += OnGestureFingerUp;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Gestures.FingerUp -= OnGestureFingerUp;
    }

    protected virtual void OnGestureFingerUp(int fingerIndex, Vector2 fingerPos, float timeHeldDown)
    {
        if (fingerIndex != this.fingerIndex)
            return;

        // Cleared before the hook runs, so a press recorded from within OnTapUp is not wiped out.
        this.fingerIndex = NoFinger;
        OnTapUp(fingerPos, timeHeldDown);
    }

    protected virtual void OnTapDown(Vector2 fingerPos) { }

    /// <summary>The finger that went down on this object was lifted, wherever it is now.</summary>
    protected virtual void OnTapUp(Vector2 fingerPos, float timeHeldDown) { }

    protected virtual void OnTapClick(Vector2 fingerPos, int tapCount) { }

    protected void OnArboFingerTap(ArboFingerParam param) => OnTapClick(param.fingerPos, param.tapCount);

    protected void OnArboFingerDown(ArboFingerParam param)
    {
        fingerIndex = param.fingerIndex;
        OnTapDown(param.fingerPos);
    }
}
