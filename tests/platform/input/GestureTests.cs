/*
 * Checks how pointer input becomes finger, tap, pair, drag and swipe events. The constructor
 * spawns a Gestures component and gives its events handlers that add short words to the list seen;
 * the Seen property joins them, so one string shows kind, order and number. The last test feeds an
 * on-screen stick instead and collects its tilts.
 */
namespace Tarnhollow.Tests;

public class GestureTests : FreshRun
{
    private static readonly Vector2 here = new(500, 500);
    private static readonly Vector2 there = new(900, 500);

    private readonly List<string> seen = [];

    public GestureTests()
    {
        Spawn("Gestures: {}");
        Gestures.FingerDown += (finger, _) => seen.Add($"down{finger}");
        Gestures.FingerUp += (finger, _, _) => seen.Add($"up{finger}");
        Gestures.Tapped += (_, _, count) => seen.Add($"tap*{count}");
        Gestures.TwoFingerTapped += (middle, _) => seen.Add($"pair@{middle.X}");
        Gestures.DragBegan += (_, _, start) => seen.Add($"drag@{start.X}");
        Gestures.Swiped += (_, start, direction, _) => seen.Add($"{direction}@{start.X}");
    }

    private string Seen => string.Join(' ', seen);

    [Fact]
    public void TapsCountUpWhileTheyFollowCloselyEvenInAPausedGame()
    {
        Clock.Scale = 0;
        Host.Click(here);
        Host.Tap(here);
        // The right button leaves no trace in the result. The next click is 400 units away, so the
        // count starts again at 1.
        Host.Click(here, Key.MouseRight);
        Host.Click(there);
        Host.Wait(1);
        // The place is the same as before, so it is the wait that resets the count. A move of (6,
        // 6) is still a tap, not a drag.
        Host.Drag(there, there + new Vector2(6, 6));
        Assert.Equal("down0 up0 tap*1 down0 up0 tap*2 down0 up0 tap*1 down0 up0 tap*1", Seen);
    }

    /// <summary>
    /// The longer component sets the direction, so (-50, 200) is Up. 30 units in 0.05 seconds are
    /// quick but too short, and 200 in 5 seconds are long but too slow; both still count as drags.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 0.2f, " Right@500")]
    [InlineData(-700, 0, 0.2f, " Left@500")]
    [InlineData(-50, 200, 0.2f, " Up@500")]
    [InlineData(0, -200, 0.2f, " Down@500")]
    [InlineData(30, 0, 0.05f, "")]
    [InlineData(200, 0, 5, "")]
    public void ADragIsASwipeWhenLongAndQuickEnough(float x, float y, float seconds, string swipe)
    {
        Host.Swipe(here, here + new Vector2(x, y), seconds);
        Assert.Equal("down0 drag@500 up0" + swipe, Seen);
    }

    [Fact]
    public void TwoFingersTapAsOneUnlessOneWasAlreadyResting()
    {
        Host.Tap(here, there);
        Assert.Equal("down0 down1 up0 up1 pair@700", Seen);

        seen.Clear();
        // Finger 9 is reported as 0, the lowest free number. Having rested for a second it cannot
        // be half of a pair, so the second finger taps alone.
        Host.TouchDown(here, finger: 9);
        Host.Wait(1);
        Host.Tap(there);
        Assert.Equal("down0 down1 up1 tap*1", Seen);
    }

    [Fact]
    public void APressEndedByTheSystemIsNoTap()
    {
        Host.Hold(Key.MouseLeft);
        // This already ends the press and reports the finger up; the release that follows adds
        // nothing.
        InputQueue.LoseFocus();
        Host.Release(Key.MouseLeft);
        Assert.Equal("down0 up0", Seen);
    }

    [Fact]
    public void TheOnScreenStickFollowsItsOwnFingerAndRestsOnce()
    {
        var stick = Spawn("OnScreenStick: {}").Get<OnScreenStick>()!;
        List<Vector2> tilts = [];
        OnScreenStick.Moved += tilts.Add;

        Host.TouchDown(here);
        stick.OnPress(true);
        Host.TouchMove(there);
        Host.TouchDown(here, finger: 1);
        Host.TouchUp();
        Host.Step();
        // One tilt comes from the move, one from the frame in which the second finger lands, and a
        // single zero from lifting the first; the extra step adds none.
        Assert.Equal([Vector2.UnitX, Vector2.UnitX, Vector2.Zero], tilts);
    }
}
