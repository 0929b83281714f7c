/*
 * Tests buttons, sliders and tweens placed in the world, with pointer input at screen points that
 * At works out from world positions. The constructor spawns the main camera first, because At and
 * the picking of controls depend on it.
 */
namespace Tarnhollow.Tests;

public class WorldControlTests : FreshRun
{
    /// <summary>
    /// The track's collider is centred on x = 0 (1 - 1) and runs from -2 to 2, though the track
    /// itself stands at 1. The thumb's higher priority lets it take the pointer where both overlap.
    /// </summary>
    private const string Slider = """
        PickArea: { size: [4, 1] }
        ArboUISlider: { background: track, thumb: thumb, currentValue: 0.5 }
        children:
          - { name: track, position: [1, 0], BoxCollider: { size: [4, 1], offset: [-1, 0] } }
          - { name: thumb, PickArea: { size: 1, priority: 1 } }
        """;

    public WorldControlTests() => Spawn("{ tag: MainCamera, Camera: { fitDesignArea: true }, UiCamera: {} }");

    [Fact]
    public void AButtonShowsItsStateAndTakesOnlyPlainClicks()
    {
        var root = Spawn("""
            PickArea: { size: 2 }
            ArboUIAdvanceButton: { normalObject: normal, hoverObject: hover, pressObject: press, disableObject: off }
            children: [{ name: normal }, { name: hover }, { name: press }, { name: off }]
            """);
        var button = root.Require<BaseArboUIButton>();
        // Single throws unless exactly one look is active, so each call also checks that the looks
        // exclude each other.
        string Shown() => root.Children.Single(look => look.IsActive).Name;
        int clicks = 0;
        button.onClick.Add(() => clicks++);
        Host.Step();

        Host.Tap(At(0));
        // A tap leaves no pointer behind, so the button returns to normal instead of hover.
        Assert.Equal(("normal", 1), (Shown(), clicks));
        Host.Wait(1);
        Host.Click(At(0.1f));
        // The right button must not count, so the total goes from 1 to 2 only.
        Host.Click(At(0.1f), Key.MouseRight);
        Assert.Equal(("hover", 2), (Shown(), clicks));

        button.FakeDown();
        Host.Wait(0.2f);
        // The second call renews the press: 0.4 seconds after the first one the button still looks
        // pressed.
        button.FakeDown();
        Host.Wait(0.2f);
        Assert.Equal("press", Shown());

        button.isEnabled = false;
        Host.Wait(0.2f);
        Host.Click(At(0));
        Assert.Equal(("off", 2), (Shown(), clicks));
    }

    [Fact]
    public void AButtonHiddenWhileHoveredComesBackAtRest()
    {
        var root = Spawn("{ scale: 2, PickArea: { size: 1 }, ClickArea: {}, ButtonEffect: {} }");
        Host.Step();
        Host.MoveMouse(At(0.1f));
        Host.Wait(0.3f);
        Assert.Equal(1.05f, root.LocalScale.X, 3);
        // Hiding cuts the hover effect off, and the scale must return to the spawned 2, not stay
        // at 1.05.
        root.SetActive(false);
        Assert.Equal(2, root.LocalScale.X);
    }

    [Fact]
    public void TheTrackJumpsToThePointerAndTheThumbKeepsItsGrip()
    {
        var slider = Spawn(Slider).Require<ArboUISlider>();
        Host.Step();
        Host.Click(At(-1));
        // World x = -1 is a quarter of the way from -2 to 2.
        Assert.Equal(0.25, slider.value, 2);
        // The thumb stands at -1 and is gripped 0.3 to its right, so letting go at 1.3 puts it at
        // 1, which is (1 + 2) / 4 = 0.75.
        Host.Drag(At(-0.7f), At(1.3f));
        Assert.Equal(0.75, slider.value, 2);
        Assert.Equal(1, slider.thumb!.LocalPosition.X, 0.01);
    }

    [Fact]
    public void ASteppedSliderReportsOnlyWholeStepsAndPansOneAtATime()
    {
        var slider = Spawn(Slider).Require<ArboUISlider>();
        (slider.numberOfSteps, slider.fillDirection) = (5, ArboUIProgressBar.FillDirection.RightToLeft);
        Host.Step();
        int changes = 0;
        slider.onChange.Add(() => changes++);
        // Five steps lie at 0, 0.25, 0.5, 0.75 and 1, so 0.55 falls back to 0.5, the value already
        // held, and reports no change.
        slider.value = 0.55f;
        for (int frame = 0; frame < 10; frame++)
        {
            slider.Owner.Send("OnPan", new Vector2(0.01f, 0));
            Host.Step();
        }

        // Ten small pans to the right count as one step, from 2 down to 1 as the slider fills from
        // the right. Step 1 is 0.25, and 2 - 0.25 * 4 puts the thumb at 1.
        Assert.Equal((1, 1, 1f), (slider.CurrentStep, changes, slider.thumb!.LocalPosition.X));
    }

    [Fact]
    public void APlayerRestartsTheTweensOfItsGroupOnly()
    {
        var root = Spawn("""
            TweenScaleX: { from: 2, to: 4, group: 3, enabled: false }
            TweenScaleY: { from: 2, to: 4, enabled: false }
            PlayTweenOnActive: { tweenGroup: 3 }
            """);
        var player = root.Require<PlayUITweens>();
        Host.Wait(0.5f);
        // Halfway from 2 to 4, so the tween has started by itself although it was spawned
        // disabled.
        Assert.Equal(3, root.LocalScale.X, 0.1);
        player.PlayForward();
        // Restarting puts X back to 2 at once; Y has a tween too, but outside group 3, and stays
        // at 1.
        Assert.Equal(new(2, 1), root.LocalScale);
        player.CloseTweens();
        player.SetupToEnd();
        Assert.Equal(new(4, 1), root.LocalScale);
    }

    private static Vector2 At(float x) => Camera.Main!.WorldToScreen(new(x, 0));
}
