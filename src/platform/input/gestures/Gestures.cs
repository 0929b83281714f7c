namespace Tarnhollow.Platform;

/// <summary>
/// Recognises gestures for as long as it runs; a run has one. The left mouse button counts as a finger. Fingers are
/// numbered from 0, positions are screen pixels, and time is real time, so it works in a paused game.
/// </summary>
public sealed class Gestures : Component
{
    // Distances are shares of the screen's height, so that they feel alike at every resolution.
    private const float TapSlack = 0.02f;
    private const float RepeatTapReach = 0.05f;
    private const float ShortestSwipe = 0.04f;
    private const float SlowestSwipe = 0.1f;

    private const float RepeatTapSeconds = 0.35f;
    private const float PairingSeconds = 0.2f;
    private const float LongestTwoFingerTap = 0.6f;

    private readonly List<Finger> fingers = [];
    private TapSeries taps;
    private TapSeries twoFingerTaps;

    /// <summary>The finger and its position.</summary>
    public static event Action<int, Vector2>? FingerDown;

    /// <summary>The finger, its position and the seconds it was held. Comes before its tap or swipe.</summary>
    public static event Action<int, Vector2, float>? FingerUp;

    /// <summary>The finger, its position and the number of taps in a row.</summary>
    public static event Action<int, Vector2, int>? Tapped;

    /// <summary>The midpoint and the number of such taps in a row. Neither finger taps alone.</summary>
    public static event Action<Vector2, int>? TwoFingerTapped;

    /// <summary>The finger, its position and where it landed.</summary>
    public static event Action<int, Vector2, Vector2>? DragBegan;

    /// <summary>The finger, where it landed, the direction and the speed in pixels a second.</summary>
    public static event Action<int, Vector2, SwipeDirection, float>? Swiped;

    protected internal override int RunOrder => -100;

    protected internal override void OnFrame()
    {
        for (int i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Pointer is { } pointer)
                Follow(fingers[i], pointer);
        }

        foreach (var pointer in Pointers.All)
        {
            if (pointer.WentDown && pointer.Id >= Pointer.LeftMouse && !DevGui.Covers(pointer.Position))
                Land(pointer);
        }
    }

    protected override void OnDisabled() => fingers.Clear();

    private static void Swipe(int index, Pointer pointer, float seconds)
    {
        var way = pointer.Position - pointer.PressPosition;
        float speed = way.Length() / Math.Max(seconds, 0.001f);
        if (way.Length() < ShortestSwipe * Screen.Height || speed < SlowestSwipe * Screen.Height)
            return;

        var horizontal = way.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        var vertical = way.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        var direction = Math.Abs(way.X) >= Math.Abs(way.Y) ? horizontal : vertical;
        Guard.Raise(Swiped, (index, pointer.PressPosition, direction, speed),
            static (listener, swipe) => listener(swipe.index, swipe.PressPosition, swipe.direction, swipe.speed));
    }

    private void Land(Pointer pointer)
    {
        int index = fingers.FindIndex(static finger => finger.Pointer is null && finger.Partner is null);
        var landed = new Finger(index < 0 ? fingers.Count : index, pointer);
        landed.Partner = fingers.Find(static finger => finger is { Pointer: not null, Partner: null, CanTap: true }
            && finger.Seconds <= PairingSeconds);
        landed.Partner?.Partner = landed;
        if (index < 0)
            fingers.Add(landed);
        else
            fingers[index] = landed;

        Guard.Raise(FingerDown, (landed.Index, pointer.Position),
            static (listener, down) => listener(down.Index, down.Position));
    }

    private void Follow(Finger finger, Pointer pointer)
    {
        finger.Position = pointer.Position;
        if (finger.CanTap && Vector2.Distance(pointer.Position, pointer.PressPosition) > TapSlack * Screen.Height)
        {
            finger.CanTap = false;
            Guard.Raise(DragBegan, (finger.Index, pointer.Position, pointer.PressPosition),
                static (listener, drag) => listener(drag.Index, drag.Position, drag.PressPosition));
        }

        if (!pointer.IsHeld)
            Lift(finger, pointer);
    }

    private void Lift(Finger finger, Pointer pointer)
    {
        finger.Pointer = null;
        finger.CanTap &= !pointer.WasCancelled;
        Guard.Raise(FingerUp, finger, static (listener, up) => listener(up.Index, up.Position, up.Seconds));

        if (finger.Partner is { } partner)
        {
            if (partner.Pointer is null)
                EndPair(finger, partner);
        }
        else if (finger.CanTap)
        {
            Guard.Raise(Tapped, (finger.Index, finger.Position, Count: taps.Add(finger.Position)),
                static (listener, tap) => listener(tap.Index, tap.Position, tap.Count));
        }
        else if (!pointer.WasCancelled)
        {
            Swipe(finger.Index, pointer, finger.Seconds);
        }
    }

    private void EndPair(Finger last, Finger first)
    {
        last.Partner = first.Partner = null;
        if (!last.CanTap || !first.CanTap || last.Seconds > LongestTwoFingerTap)
            return;

        var middle = (last.Position + first.Position) / 2;
        Guard.Raise(TwoFingerTapped, (middle, Count: twoFingerTaps.Add(middle)),
            static (listener, tap) => listener(tap.middle, tap.Count));
    }

    private sealed class Finger(int index, Pointer pointer)
    {
        private readonly double landedAt = pointer.PressTime;

        public int Index { get; } = index;

        /// <summary>Null once it has lifted.</summary>
        public Pointer? Pointer { get; set; } = pointer;

        /// <summary>The finger that landed together with it, until both have lifted.</summary>
        public Finger? Partner { get; set; }

        public Vector2 Position { get; set; } = pointer.Position;
        public bool CanTap { get; set; } = true;
        public float Seconds => (float)(Clock.RealTime - landedAt);
    }

    private struct TapSeries
    {
        private Vector2 lastPosition;
        private double lastTime;
        private int count;

        /// <summary>Records a tap and tells which one in a row it is.</summary>
        public int Add(Vector2 position)
        {
            bool repeats = Clock.RealTime - lastTime <= RepeatTapSeconds
                && Vector2.Distance(position, lastPosition) <= RepeatTapReach * Screen.Height;
            (lastPosition, lastTime) = (position, Clock.RealTime);
            return count = repeats ? count + 1 : 1;
        }
    }
}
