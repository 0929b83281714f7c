/*
 * Checks how named actions, a four-way move and pads turn queued input into state that holds for
 * one frame. The constructor fills one ActionSet with a bag action, bound to a key, a mouse button
 * and a trigger, and a move built from keys and the left stick. Host helpers such as Hold advance
 * the frame themselves, so their effect can be read on return; input put straight into InputQueue
 * needs a Host.Step first.
 */
namespace Tarnhollow.Tests;

public class ActionSetTests : FreshRun
{
    private readonly ActionSet set = new();
    private readonly NamedAction bag;
    private readonly MoveAction move;

    public ActionSetTests()
    {
        bag = Add(Key.B, Key.MouseRight, PadControl.RightTrigger);
        // The order is left, right, down, up; the tests read the same actions back as move.Left,
        // move.Right and move.Down.
        move = set.AddMove(
            Add(Key.A, PadControl.LeftStickLeft), Add(Key.D, PadControl.LeftStickRight),
            Add(Key.S, PadControl.LeftStickDown), Add(Key.W, PadControl.LeftStickUp));
    }

    [Fact]
    public void AnActionIsHeldFromItsFirstBindingDownToItsLastUpAndTellsItsSource()
    {
        List<InputSource> sources = [];
        set.SourceChanged += sources.Add;

        Host.Hold(Key.B);
        Assert.True(bag.WentDown);
        Host.Hold(Key.MouseRight);
        Host.Release(Key.B);
        // The mouse button still holds the action, so letting go of B is neither a release nor a
        // new press.
        Assert.True(bag.IsHeld && !bag.WentDown);
        Host.Release(Key.MouseRight);
        Assert.True(bag.WentUp);

        Host.Press(Key.B);
        Host.Press(PadControl.RightTrigger);
        Host.Press(Key.MouseRight);
        // The mouse button pressed while B was held adds no entry, since the action was already
        // down by then.
        Assert.Equal([InputSource.Keyboard, InputSource.Pad, InputSource.Mouse], sources);
    }

    [Fact]
    public void ATriggerPulledAndLetGoWithinOneFrameStillCounts()
    {
        // The pull passes the press point and falls back before any frame runs, so reading just
        // the last value, 0.1, would miss the press.
        foreach (float pull in new[] { 0.3f, 0.9f, 0.6f, 0.1f })
            InputQueue.SetPadButton(Host.Pad, PadControl.RightTrigger, pull);

        Host.Step();
        Assert.True(bag.WentDown && Pads.Active.AnyButton.WentDown);
        Host.Step();
        Assert.True(bag.WentUp);
    }

    [Theory]
    [InlineData(0.15f, 0, false)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.8f, 0.8f, true)]
    [InlineData(0.97f, 1, true)]
    public void AStickMovesOutsideItsDeadZoneAndPressesAboveTheThreshold(float tilt, float value, bool presses)
    {
        Host.TiltStick(new(0, -tilt));
        // Between the dead zone and the rim the value passes unscaled: 0.5 stays 0.5, while 0.15
        // reads 0 and 0.97 reads 1. A tilt of 0.5 is not yet a press, 0.8 is.
        Assert.Equal((new Vector2(0, -value), presses), (move.Value, move.Down.WentDown));
        Assert.False(Host.Pad.AnyButton.IsHeld);
    }

    [Fact]
    public void OppositeKeysCancelAndTypingFiresNothing()
    {
        Host.Hold(Key.A);
        Host.Hold(Key.D);
        // Left goes up although A is still held down, because the opposite key cancels it.
        Assert.True(move.Value == Vector2.Zero && move.Left.WentUp && !move.Right.IsHeld);

        TextEntry.Begin(default);
        Host.Hold(Key.B);
        Assert.False(bag.IsHeld);
    }

    [Fact]
    public void UnpluggingThePadInUseReleasesItsActionsAndIsAnnounced()
    {
        List<string> news = [];
        Pads.Attached += pad => news.Add($"+{pad.Style}");
        Pads.Detached += pad => news.Add($"-{pad.Style}");
        // The label of the south button tells which pad became active: "B" for Switch, "Cross" for
        // PlayStation. After the unplugging it is "None", so the Switch pad, though still
        // attached, does not step in.
        Pads.ActiveChanged += pad => news.Add(pad.LabelOf(PadControl.South));

        Host.PlugPad(PadStyle.Switch);
        Host.Press(PadControl.Start);
        var pad = Host.PlugPad(PadStyle.PlayStation);
        Host.Hold(PadControl.RightTrigger);
        Host.UnplugPad();
        Assert.True(bag.WentUp);
        Assert.Equal(["+Switch", "B", "+PlayStation", "Cross", "-PlayStation", "None"], news);

        // Late words from the pad must not hold up the queue.
        InputQueue.SetPadButton(pad, PadControl.South, 1);
        InputQueue.SetPadButton(pad, PadControl.South, 0);
        Host.Hold(Key.B);
        Assert.True(bag.WentDown);
    }

    [Theory]
    [InlineData(PadStyle.Xbox, PadControl.Menu)]
    [InlineData(PadStyle.PlayStation, PadControl.Options)]
    [InlineData(PadStyle.Switch, PadControl.Plus)]
    public void TheStartButtonIsTheOneThatTheFamilyHas(PadStyle style, PadControl control)
    {
        var pad = Host.PlugPad(style);
        Host.Hold(PadControl.Start);
        Assert.True(pad[control].WentDown);
        // The press arrives at the family's own control, and Start itself has no label on these
        // pads.
        Assert.Equal(($"{control}", "None"), (pad.LabelOf(control), pad.LabelOf(PadControl.Start)));
    }

    [Fact]
    public void TheKeyboardTakesOverAsAPadThroughAProfile()
    {
        KeyPadProfile profile = new() { Platforms = [Host.Device.Platform] };
        profile.Map("Bag", PadControl.RightTrigger, new KeyButton(Key.U));
        // Down is the negative key and Up the positive one, so holding Up gives UnitY. Stick
        // directions on this axis take the label "Move Y".
        profile.Map("Move Y", PadAxis.LeftY, new KeyAxis(Key.Down, Key.Up));
        Pads.Attach(profile);
        // The real pad is used first, so that the keyboard has something to take over from.
        Host.Press(PadControl.RightTrigger);

        Host.Hold(Key.Up);
        Host.Hold(Key.U);
        Assert.True(bag.WentDown && Pads.Active.AnyButton.WentDown);
        Assert.Equal(
            (Vector2.UnitY, PadStyle.Unknown, InputSource.Keyboard), (move.Value, Pads.Active.Style, set.LastSource));
        Assert.Equal(
            ["Bag", "Move Y", "None"],
            new[] { PadControl.RightTrigger, PadControl.LeftStickDown, PadControl.South }.Select(Pads.Active.LabelOf));
    }

    [Fact]
    public void AListenedBindingLeavesItsOldActionAndPushesOutTheOldest()
    {
        // The bag already has three bindings, so W pushes out the oldest, B. W also leaves the
        // move's up action, which is why holding it moves nothing.
        set.Rebinding = new(MostBindings: 3, TakeFromOtherActions: true);
        set.ListenForBinding(bag);
        Host.Step();
        Host.Hold(Key.W);
        Assert.Equal<Binding>([Key.MouseRight, PadControl.RightTrigger, Key.W], bag.Bindings);
        Assert.Equal(Vector2.Zero, move.Value);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // A tilted stick and a resting finger keep the input busy, and three steps let one-time
        // allocations happen before the count is taken.
        Spawn("Gestures: {}");
        Host.TiltStick(Vector2.UnitX);
        Host.TouchDown(new(5, 5));
        Host.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// One name does for the actions made here, since the tests use the returned objects.
    /// </summary>
    private NamedAction Add(params ReadOnlySpan<Binding> bindings)
    {
        var action = set.AddAction("Action");
        action.Bind(bindings);
        return action;
    }
}
