namespace Tarnhollow.Core;

/// <summary>What a finger message tells; what does not apply to it is zero. Positions are screen pixels.</summary>
public readonly record struct ArboFingerParam(
    int fingerIndex,
    Vector2 fingerPos = default,
    Vector2 startPos = default,
    int tapCount = 0,
    float timeHeldDown = 0,
    SwipeDirection direction = SwipeDirection.None,
    float velocity = 0);
