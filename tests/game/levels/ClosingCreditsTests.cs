/*
 * Spawns a small credits scene, rolls it, and checks its text, its end position and the moment at
 * which the finish trigger turns on.
 */
namespace Tarnhollow.Tests;

public class ClosingCreditsTests : BootedGame
{
    [Fact]
    public void TheCreditsRollTwiceTheirHeightAtTheirSpeedAndThenEndTheStory()
    {
        var story = Spawn("""
            LevelStory3: { titleLabel: roll, creditItem: roll, creditTween: roll, tweenSpeed: 8, creditFinishTrigger: end }
            children:
              - { name: roll, position: [2, -6], TextMesh: {}, SceneLabel: {}, TweenPosition: { enabled: false } }
              - { name: end, TriggerObject: {} }
            """).Require<LevelStory3>();
        Assert.False(story.creditItem.IsActive);

        story.ShowCredit();
        // The time is this end height over the speed, whatever the start at -6: a text 20 high
        // ends at 39 and takes 4.875 seconds. The checks fall 0.1 seconds before and after.
        float end = 2 * story.titleLabel.MeshText!.TextBounds.Height - 1;
        Host.Wait(end / 8 - 0.1f);
        Assert.StartsWith("Tarnhollow\n", story.titleLabel.CurrentText);
        Assert.EndsWith(ConfigManager.GetDialogText(2012), story.titleLabel.CurrentText);
        Assert.False(story.creditFinishTrigger.IsTurnOn);

        Host.Wait(0.2f);
        Assert.True(story.creditFinishTrigger.IsTurnOn);
        Assert.Equal(new(2, end), story.creditItem.LocalPosition);
    }
}
