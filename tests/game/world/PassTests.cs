/*
 * Plays the intro level through its real input: the walk that meets the dragon, and a tip that
 * takes the focus.
 */
namespace Tarnhollow.Tests;

public sealed class PassTests : BootedGame
{
    public PassTests() : base(boot: false) => Boot(Config.INTRO_LEVEL);

    private static Hero Bristle => Find("hero").Require<Hero>();

    [Fact]
    public void TheDragonBringsTheTitleOnceAndGivesTheControlsBack()
    {
        Find("walk-tip");
        Host.Hold(Key.D);
        Assert.True(Host.WaitUntil(() => !Arbo.ControlEnable), "The tip kept the keys, or the dragon never came.");
        Host.Release(Key.D);
        Assert.True(Host.WaitUntil(() => GUIControl.currentWindow == ScreenName.ChapterTitle));
        Assert.Equal(Camera.Main!.Owner.Position.X, Find("sky-layer").Position.X, 0.001f);
        // Space is pressed at most 30 times, half a second apart, so a scene that never ends fails
        // the assertion below instead of hanging the run.
        for (int i = 0; i < 30 && !Arbo.ControlEnable; i++)
        {
            Host.Press(Key.Space);
            Host.Wait(0.5f);
        }

        Assert.True(Arbo.ControlEnable);

        // The same walk after a restart must pass without the scene, so the controls stay free for
        // all five seconds.
        Restart(Config.INTRO_LEVEL);
        Host.Hold(Key.D);
        Host.Wait(5);
        Assert.True(Arbo.ControlEnable);
        Assert.True(Bristle.CurrentPos.X > 18);
    }

    [Fact]
    public void ATipThatTakesTheFocusKeepsTheKeysUntilItHasGone()
    {
        var tip = Find("overlay").Find("bag-tip")!.Require<HintTipTrigger>();
        // The focus type has to be set before TurnOn, which is what takes the keys.
        tip.focusType = FocusManager.FocusType.hint;
        float start = Bristle.CurrentPos.X;
        tip.TurnOn();
        Host.Hold(Key.D);
        Host.Wait(1);
        Assert.Equal(start, Bristle.CurrentPos.X);

        tip.TweenFinished();
        Assert.Equal([tip.gapDelay, 0], tip.tweeners.Select(tween => tween.Delay));
        Host.Wait(1);
        Assert.True(Bristle.CurrentPos.X > start);
    }
}
