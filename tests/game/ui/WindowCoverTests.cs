/*
 * Opens windows over each other and checks whether the lower one still has renderers in the draw
 * order.
 */
namespace Tarnhollow.Tests;

public class WindowCoverTests : BootedGame
{
    [Fact]
    public void AWindowIsLeftUndrawnOnlyWhileAnotherWindowsCardHidesAllOfIt()
    {
        GUIControl.OpenWindow(ScreenName.Pause);
        GUIControl.OpenWindow(ScreenName.AntiAddictionWarning);
        Host.Wait(0.5f);
        Assert.True(IsDrawn(ScreenName.Pause), "the warning is wide enough but too low to hide the pause");

        GUIControl.OpenWindow(ScreenName.AntiAddictionPrivacy);
        Host.Wait(0.5f);
        Assert.False(IsDrawn(ScreenName.AntiAddictionWarning));
        Assert.True(IsDrawn(ScreenName.AntiAddictionPrivacy));

        // Closing only starts the fade, and a single step later the card is still there but must
        // no longer hide the warning.
        GUIControl.CloseWindow(ScreenName.AntiAddictionPrivacy);
        Host.Step();
        Assert.True(IsDrawn(ScreenName.AntiAddictionWarning), "a card that is fading out hides nothing");
    }

    /// <summary>
    /// One renderer anywhere below the window's owner is enough to count as drawn.
    /// </summary>
    private static bool IsDrawn(ScreenName name)
    {
        var window = GUIControl.GetWindow(name)!.Owner;
        foreach (var renderer in DrawOrder.Renderers)
        {
            if (renderer.Owner.IsWithin(window))
                return true;
        }

        return false;
    }
}
