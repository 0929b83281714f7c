/*
 * Listens to the global gesture events while active and forwards them to the world objects under
 * the finger. Each gesture handler picks its targets with GetPicksByFinger and calls a matching
 * method per target, which packs the details into an ArboFingerParam and sends a named message. A
 * subclass can override the gesture handler to change the picking, or the method per target to
 * change what is sent.
 */
namespace Tarnhollow.Core;

/// <summary>Turns gestures into messages to the objects of the world that lie under the finger.</summary>
public class ArboFinger : BaseObject
{
    public LayerMask layerMask = LayerMask.All;

    /// <summary>Addresses every object under the finger, not only the first.</summary>
    public bool allowMultiTouch;

    public static Vector2 GetWorldPos(Vector2 screenPos) => ArboTool.GetWorldPos(screenPos);

    public static void Notify(SceneObject target, string message, ArboFingerParam param) => target.Send(message, param);

    public static void Notify(List<SceneObject>? targets, string message, ArboFingerParam param)
    {
        // A null list counts as empty, so nothing is sent.
        foreach (var target in targets ?? [])
            Notify(target, message, param);
    }

    public void Notify(Vector2 screenPos, string message, ArboFingerParam param) =>
        Notify(GetPicksByFinger(screenPos), message, param);

    /// <summary>The objects to address; none while pointer input is switched off.</summary>
    public List<SceneObject> GetPicksByFinger(Vector2 screenPos)
    {
        // Both kinds of input must be off for this to match. With touch alone switched on, or with
        // no main UiCamera, picking goes on.
        if (UiCamera.Main is { UseMouse: false, UseTouch: false })
            return [];
        if (allowMultiTouch)
            return ArboTool.GetPicksByFinger(screenPos, layerMask);

        // Wraps the single hit in a list, so callers can loop in either mode; a miss gives an
        // empty list.
        return ArboTool.GetPickByFinger(screenPos, layerMask) is { } first ? [first] : [];
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Each subscription here has its removal in OnDeactivate. The two must stay paired, or an
        // inactive object would still answer, and a reactivated one would answer twice.
        Gestures.Tapped += OnGestureFingerTap;
        Gestures.FingerDown += OnGestureFingerDown;
        Gestures.DragBegan += OnGestureFingerDragBegin;
        Gestures.Swiped += OnGestureFingerSwipe;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Gestures.Tapped -= OnGestureFingerTap;
        Gestures.FingerDown -= OnGestureFingerDown;
        Gestures.DragBegan -= OnGestureFingerDragBegin;
        Gestures.Swiped -= OnGestureFingerSwipe;
    }

    protected virtual void OnGestureFingerTap(int fingerIndex, Vector2 fingerPos, int tapCount)
    {
        foreach (var target in GetPicksByFinger(fingerPos))
            OnFingerTap(target, fingerIndex, fingerPos, tapCount);
    }

    protected virtual void OnGestureFingerDown(int fingerIndex, Vector2 fingerPos)
    {
        foreach (var target in GetPicksByFinger(fingerPos))
            OnFingerDown(target, fingerIndex, fingerPos);
    }

    protected virtual void OnGestureFingerDragBegin(int fingerIndex, Vector2 fingerPos, Vector2 startPos)
    {
        // Picks at the start of the drag, not at the present position. A drag that began on A and
        // has already moved over B is reported to A.
        foreach (var target in GetPicksByFinger(startPos))
            OnFingerDragBegin(target, fingerIndex, fingerPos, startPos);
    }

    protected virtual void OnGestureFingerSwipe(
        int fingerIndex, Vector2 startPos, SwipeDirection direction, float velocity)
    {
        // A swipe likewise belongs to the object where it started, wherever the finger ended.
        foreach (var target in GetPicksByFinger(startPos))
            OnFingerSwipe(target, fingerIndex, startPos, direction, velocity);
    }

    /// <summary>
    /// Receivers are found by the text of the message, so renaming it here without renaming their
    /// handlers breaks the link with no compile error.
    /// </summary>
    protected virtual void OnFingerTap(SceneObject target, int fingerIndex, Vector2 fingerPos, int tapCount) =>
        Notify(target, "OnArboFingerTap", new(fingerIndex, fingerPos, tapCount: tapCount));

    protected virtual void OnFingerDown(SceneObject target, int fingerIndex, Vector2 fingerPos) =>
        Notify(target, "OnArboFingerDown", new(fingerIndex, fingerPos));

    protected virtual void OnFingerUp(SceneObject target, int fingerIndex, Vector2 fingerPos, float timeHeldDown) =>
        Notify(target, "OnArboFingerUp", new(fingerIndex, fingerPos, timeHeldDown: timeHeldDown));

    protected virtual void OnFingerDragBegin(
        SceneObject target, int fingerIndex, Vector2 fingerPos, Vector2 startPos) =>
        Notify(target, "OnArboFingerDragBegin", new(fingerIndex, fingerPos, startPos));

    /// <summary>
    /// No current finger position is passed on, only where the swipe began, so receivers should
    /// read the start position.
    /// </summary>
    protected virtual void OnFingerSwipe(
        SceneObject target, int fingerIndex, Vector2 startPos, SwipeDirection direction, float velocity) =>
        Notify(target, "OnArboFingerSwipe",
            new(fingerIndex, startPos: startPos, direction: direction, velocity: velocity));
}
