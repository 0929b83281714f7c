/*
 * Lets the second story run out into the third, then skips that one and expects level 48 within
 * five seconds.
 */
namespace Tarnhollow.Tests;

public sealed class StorySkipTests() : BootedGame(boot: false)
{
    [Fact]
    public void AfterTheDragonsStoryEndsTheWakingCanBeSkipped()
    {
        Boot("Story2");
        WaitForLevel("Story3", seconds: 90);
        Host.Wait(5);
        Host.Click(new(600, 600));
        Host.Wait(0.5f);
        Click("row/skip");
        WaitForLevel("48", seconds: 5);
    }
}
