/*
 * Feeds simulated keys, pad buttons and stick tilts to a ControlsManager and records what reaches
 * the object in focus. The constructor puts manager and listener on one object, gives the listener
 * focus and runs two frames, so each test starts with input already flowing. Listener overrides
 * the focus callbacks and turns them into a list and two counters.
 */
namespace Tarnhollow.Tests;

public sealed class ControlsManagerTests : FreshRun
{
    private readonly Listener listener;

    public ControlsManagerTests()
    {
        listener = Spawn("ControlsManager: {}").Add<Listener>();
        listener.EnterFocus();
        Host.Step(2);
    }

    [Fact]
    public void ButtonsArriveInOrderWithAnyKeyLast()
    {
        Host.Press(Key.Escape);
        Host.Press(PadControl.South);
        Assert.Equal(
            [ButtonType.back, ButtonType.pause, ButtonType.anykey, ButtonType.confirm, ButtonType.anykey],
            listener.Pressed);
    }

    [Fact]
    public void OnlyAFirmTiltIsAPressAndAStickAtRestIsDeliveredOnce()
    {
        Host.TiltStick(new(0.4f, 0), 0.1f);
        Assert.Equal(0, listener.RightPresses);
        Host.TiltStick(new(0.8f, 0), 0.1f);
        Host.Step(5);

        Assert.Equal(1, listener.RightPresses);
        // Two tilts give two returns to rest; the five idle frames add none, although the axis is
        // still zero in them.
        Assert.Equal(2, listener.Rests);
    }

    [Fact]
    public void RunningStopsWhenTheWindowLosesFocus()
    {
        // The key is not released in this test, so losing focus alone has to end the running.
        Host.Hold(Key.LeftShift);
        Assert.True(Arbo.IsSpeedUp);
        InputQueue.LoseFocus();
        Host.Step(2);
        Assert.False(Arbo.IsSpeedUp);
    }

    private sealed class Listener : BaseFocusObject
    {
        public List<ButtonType> Pressed { get; } = [];
        public int RightPresses { get; private set; }
        public int Rests { get; private set; }

        protected override void OnButtonDownHandle(ButtonType type) => Pressed.Add(type);

        protected override void OnMoveHandle(float hAxis, float vAxis) => Rests += hAxis == 0 ? 1 : 0;

        protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down) =>
            RightPresses += right ? 1 : 0;
    }
}
