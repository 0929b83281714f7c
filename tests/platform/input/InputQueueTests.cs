/*
 * Checks how InputQueue deals out raw events to frames. Events that arrive together are spread
 * over as many frames as it takes for a press and its release to be seen apart, and pointer
 * positions keep their place among them. The tests queue events, step the Host, and read Keys,
 * Pointers or TextEntry, whose state describes the latest frame.
 */
namespace Tarnhollow.Tests;

public class InputQueueTests : FreshRun
{
    [Fact]
    public void TwoPressesWithinOneFrameAreBothSeenWhole()
    {
        foreach (bool down in new[] { true, false, true, false })
            InputQueue.SetKey(Key.J, down);

        string seen = "";
        for (int frame = 0; frame < 5; frame++)
        {
            Host.Step();
            seen += Keys.WentDown(Key.J) ? "v" : Keys.WentUp(Key.J) ? "^" : "-";
        }

        // Four events take four frames, and the fifth shows that nothing is left over.
        Assert.Equal("v^v^-", seen);
    }

    [Fact]
    public void AHastyClickIsSeenWhereItWasPressedAndWhereItWasReleased()
    {
        InputQueue.MoveMouse(new(10, 20));
        InputQueue.SetKey(Key.MouseRight, true);
        InputQueue.MoveMouse(new(-5, 20));
        InputQueue.SetKey(Key.MouseRight, false);
        InputQueue.MoveMouse(new(900, 900));

        Host.Step();
        var pointer = Pointers.NewlyDown!;
        // The first frame stops at the press, so the later moves are not yet visible. The second
        // takes the move to -5 along with the release, a delta of -5 - 10 = -15; the move to 900
        // waits for the third.
        Assert.Equal(
            (Pointer.RightMouse, new Vector2(10, 20), Vector2.Zero), (pointer.Id, pointer.Position, pointer.Delta));
        Host.Step();
        Assert.Equal(
            (true, new Vector2(-5, 20), new Vector2(-15, 0)), (pointer.WentUp, pointer.Position, pointer.Delta));
        Host.Step();
        Assert.Equal(new(900, 900), Pointers.Mouse.Position);
    }

    [Fact]
    public void FingersKeepTheirIdsAndFreeThemAfterTheFrameTheyLiftIn()
    {
        Host.TouchDown(new(1, 1), finger: 700);
        Host.TouchDown(new(2, 2), finger: 31);
        InputQueue.EndTouch(700);
        Host.TouchDown(new(3, 3), finger: 700);
        // Finger 700 lands again in the frame in which its old touch lifts. Number 0 is still
        // taken by that touch, so the new one gets 2, and 0 is free again a frame later.
        Assert.Equal([(0, 1f, false), (1, 2f, true), (2, 3f, true)], Touches());

        Host.TouchDown(new(4, 4), finger: 5);
        Assert.Equal([(1, 2f, true), (2, 3f, true), (0, 4f, true)], Touches());

        // The touches start at index 3 of Pointers.All.
        static IEnumerable<(int, float, bool)> Touches() =>
            Pointers.All[3..].ToArray().Select(touch => (touch.Id, touch.Position.X, touch.IsHeld));
    }

    [Fact]
    public void LosingFocusReleasesEverythingEvenWhatHasJustGoneDown()
    {
        Host.TiltStick(Vector2.UnitX);
        Host.TouchDown(new(5, 5));
        InputQueue.SetKey(Key.D, true);
        InputQueue.SetKey(Key.MouseLeft, true);
        InputQueue.LoseFocus();
        // The press queued before the loss of focus still gets its own frame; the release follows
        // in the next.
        Host.Step();
        Assert.True(Keys.WentDown(Key.D));

        Host.Step();
        Assert.True(Keys.WentUp(Key.D) && Host.Pad[PadControl.LeftStickRight].WentUp);
        Assert.All([Pointers.Mouse, Pointers.All[3]], pointer => Assert.True(pointer.WentUp && pointer.WasCancelled));

        // A later press must start without the cancelled mark of the one before.
        Host.Click(new(5, 5));
        Assert.False(Pointers.Mouse.WasCancelled);
    }

    [Fact]
    public void TextArrivesInOrderWithEditingKeysExceptThoseMeantForTheInputMethod()
    {
        string seen = "";
        TextEntry.Typed += text => seen += text;
        TextEntry.KeyStruck += key => seen += $"<{key}>";
        Host.Type("unasked");
        TextEntry.Begin(default);

        InputQueue.Compose("ni");
        // While "ni" is being composed, Backspace belongs to the input method, so no key is
        // reported and the composition stays.
        Host.Press(Key.Backspace);
        Assert.Equal("ni", TextEntry.Composition);

        // Committed text ends the composition, so from here on the press and the repeat each
        // report a Backspace.
        InputQueue.Type("你");
        InputQueue.SetKey(Key.Backspace, true);
        InputQueue.RepeatKey(Key.Backspace);
        Host.Type("a");
        Assert.Equal(("你<Backspace><Backspace>a", ""), (seen, TextEntry.Composition));
    }
}
