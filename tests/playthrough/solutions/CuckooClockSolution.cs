/*
 * Sets the clock by its two sliders, the first for the minutes and the second for the hour. A pad
 * hovers a slider and presses up or down step by step, while a pointer drags the thumb once; both
 * then check the step reached.
 */
namespace Tarnhollow.Tests;

/// <summary>Sets the cuckoo clock to twenty to five.</summary>
public sealed class CuckooClockSolution : ScreenSolution
{
    private const float SnapSeconds = 0.3f;

    public override string Puzzle => "31-3";

    public override Enum[] Needs => [GameId.ClockFixed_L30];

    public override Enum[] Yields => [GameId.ClockTimeUp_L30, PropId.Runes_C3];

    /// <summary>
    /// A mirror turns 4:40 into 7:20, which is the time that `Fumble` sets.
    /// </summary>
    public override void Solve(Hands hands) => SetTime(hands, hour: 4, minutes: 40);

    // What the mirror seems to show.
    public override void Fumble(Hands hands) => SetTime(hands, hour: 7, minutes: 20);

    private static void SetTime(Hands hands, int hour, int minutes)
    {
        var sliders = HostOf<Game31_3>().items;
        // A step stands for five minutes, so 40 becomes step 8.
        Slide(hands, sliders[0], minutes / 5);
        Slide(hands, sliders[1], hour);
    }

    private static void Slide(Hands hands, Item31_3 item, int step)
    {
        if (hands is PadHands pad)
        {
            pad.Hover(item.Owner);
            for (int presses = Math.Abs(step - item.CurrentStep); presses > 0; presses--)
            {
                // The wait after the press lets the slider settle before `CurrentStep` is read
                // again.
                hands.Host.Press(step > item.CurrentStep ? PadControl.DPadUp : PadControl.DPadDown);
                hands.Host.Wait(SnapSeconds);
            }
        }
        else
        {
            // Let go a little past the step, so that it has to snap.
            var thumb = item.slider.thumb!.Position;
            float stepHeight = item.slider.background!.Require<BoxCollider>().Size.Y / Item31_3.LastStep;
            // Going from step 4 to 8 drags the thumb up by 4.3 step heights.
            var target = thumb + new Vector2(0, (step - item.CurrentStep + 0.3f) * stepHeight);
            hands.Host.Drag(Camera.Main!.WorldToScreen(thumb), Camera.Main.WorldToScreen(target));
            hands.Host.Wait(SnapSeconds);
        }

        // `CurrentValue` is a fraction of the whole slide, so it is scaled to steps and compared
        // with a small tolerance.
        Assert.Equal(step, item.CurrentValue * Item31_3.LastStep, 0.001);
    }
}
