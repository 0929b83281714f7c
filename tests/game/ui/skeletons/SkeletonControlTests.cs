/*
 * Exercises skeleton playback, on and off triggers, animation sequences and frame clips against a
 * stage rig whose three animations last one second each. Callbacks append to a shared list, so the
 * tests compare both the order and the number of reports. Waits are chosen to fall between
 * animation ends, and a weak reference shows whether a destroyed skeleton can be collected.
 */
using System.Runtime.CompilerServices;

namespace Tarnhollow.Tests;

public sealed class SkeletonControlTests : StageRun
{
    private readonly List<string> heard = [];

    public SkeletonControlTests() => WriteContent(
        "stage.rig.yaml", "animations: { open: { length: 1 }, close: { length: 1 }, idle: { length: 1 } }");

    [Fact]
    public void TheCurrentAnimationIsRefusedAndKeepsItsActionUntilAnotherIsPlayed()
    {
        var skeleton = SpawnWith("").Require<Skeleton>();
        Assert.True(SkAnimControl.PlayAnimation(skeleton, "idle", true, () => heard.Add("first")));
        Assert.False(SkAnimControl.PlayAnimation(skeleton, "idle", true, () => heard.Add("second")));
        // Playing on another track must not displace the action on the first. The loop ends at 1
        // and 2 seconds, which gives two reports by 2.1, and the next animation then silences it.
        skeleton.Play("close", track: 1);
        Host.Wait(2.1f);
        SkAnimControl.PlayAnimation(skeleton, "open", false);
        Host.Wait(2);
        Assert.Equal(["first", "first"], heard);
    }

    [Fact]
    public void TheRegistryLetsGoOfADestroyedSkeleton()
    {
        // The skeleton is created in a method of its own so that no local here keeps it alive
        // during the collection.
        var skeleton = PlayAndDestroy();
        Host.Step(2);
        GC.Collect();
        Assert.False(skeleton.IsAlive);
    }

    [Fact]
    public void ATriggerTurnsItselfOffBeforeItReportsTheEnd()
    {
        var trigger = SpawnWith("SKAnimTrigger: { turnOn: open, turnOff: close, autoTurnOff: true }")
            .Require<SKAnimTrigger>();
        // Reading the animation inside the callback proves the order: the closing animation is
        // already playing when the end of the opening one is reported.
        trigger.onFinishHandles.Add(() => heard.Add($"on ended, playing {trigger.SkAnim!.Animation}"));
        trigger.offFinishHandles.Add(() => heard.Add("off ended"));
        trigger.TurnOn();
        Host.Wait(3);
        Assert.Equal(["on ended, playing close", "off ended"], heard);
    }

    [Fact]
    public void ATriggerWithoutAnOffAnimationHoldsItsPoseAndCanPlayAgain()
    {
        var trigger = SpawnWith("SKAnimTrigger: { turnOn: open, autoTurnOff: true }").Require<SKAnimTrigger>();
        trigger.onFinishHandles.Add(() => heard.Add(trigger.SkAnim!.Animation));
        // With no closing animation the skeleton stays on the same one, so the second turn shows
        // that it is not refused as already playing.
        for (int i = 0; i < 2; i++)
        {
            trigger.TurnOn();
            Host.Wait(1.5f);
        }

        Assert.Equal(["open", "open"], heard);
    }

    [Fact]
    public void ALoopWithoutAnOffAnimationPlaysOutItsRoundAndEndsOnce()
    {
        var trigger = SpawnWith("SKAnimTrigger: { turnOn: open, turnOnLoop: true }").Require<SKAnimTrigger>();
        trigger.onFinishHandles.Add(() => heard.Add("round"));
        trigger.offFinishHandles.Add(() => heard.Add("off ended"));
        trigger.TurnOn();
        Host.Wait(1.5f);
        // Turned off at 1.5 seconds, the loop is in its second round. Nothing more may be heard at
        // 1.8; the round ends at 2 and reports only the off end, not another round.
        trigger.TurnOff();
        Host.Wait(0.3f);
        Assert.Equal(["round"], heard);

        Host.Wait(3);
        Assert.Equal(["round", "off ended"], heard);
        Assert.True(trigger.SkAnim!.Current()!.IsFinished);
    }

    /// <summary>
    /// Four turns over three animations: looping wraps back to the first, while without looping the
    /// last one repeats. A start index of -3 still begins at the first, and a single off animation
    /// serves a longer list of on animations.
    /// </summary>
    [Theory]
    [InlineData("loopPlay: true", "open close idle open")]
    [InlineData("loopPlay: false", "open close idle idle")]
    [InlineData("startIndex: -3, turnOffAnims: [still]", "open close idle open")]
    public void ASequenceMovesOnWithEveryTurn(string settings, string expected)
    {
        var trigger = SpawnWith($"SequenceSKAnimTrigger: {{ turnOnAnims: [open, close, idle], {settings} }}")
            .Require<SequenceSKAnimTrigger>();
        for (int i = 0; i < 4; i++)
        {
            trigger.TurnOn();
            heard.Add(trigger.SkAnim!.Animation);
            trigger.TurnOff();
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The name is checked while spawning, so the error comes before anything is turned on.
    /// </summary>
    [Fact]
    public void AMisspeltAnimationIsALoadError() => Assert.Contains(
        "unknown animation 'opne'",
        Assert.Throws<ContentException>(() => SpawnWith("SKAnimTrigger: { turnOn: opne }")).Message);

    [Fact]
    public void AnUnseenSkeletonWaitsUntilItComesIntoView()
    {
        Spawn("Camera: {}");
        var skeleton = SpawnWith("CamFixForSkeleton: {}\nposition: [100, 0]").Require<Skeleton>();
        var entry = skeleton.Play("open")!;
        Host.Wait(2);
        // Two seconds would have finished the animation, so a time of zero shows that it did not
        // advance out of view.
        Assert.Equal(0, entry.Time);

        skeleton.Owner.Position = Vector2.Zero;
        Host.Wait(2);
        Assert.True(entry.IsFinished);
    }

    /// <summary>
    /// Frames run from 0 to 2. A start index of 1 also becomes the lower bound, so the clip returns
    /// to 1 and not 0; without looping it stops on the last frame.
    /// </summary>
    [Theory]
    [InlineData("isLoop: true", "0 1 2 0 1", true)]
    [InlineData("isLoop: false", "0 1 2 2 2", false)]
    [InlineData("isReverse: true", "0 2 1 0 2", true)]
    [InlineData("startIndex: 1", "1 2 1 2 1", true)]
    public void AMovieClipStepsThroughItsRange(string settings, string expected, bool playsOn)
    {
        var clip = Spawn($"MovieClip: {{ folderName: stage, delay: 1, {settings} }}").Require<MovieClip>();
        // Half a second shifts the readings to the middle of each one-second frame, away from the
        // moment of change.
        Host.Wait(0.5f);
        for (int i = 0; i < 5; i++)
        {
            heard.Add($"{clip.CurrentFrame}");
            Host.Wait(1);
        }

        Assert.Equal((expected, playsOn), (string.Join(' ', heard), clip.IsPlaying));
    }

    /// <summary>
    /// The extra text starts on its own line at top level, so it may hold several components or
    /// properties.
    /// </summary>
    private static SceneObject SpawnWith(string more) => Spawn("Skeleton: { rig: stage }\n" + more);

    /// <summary>
    /// Inlining could leave the skeleton in the caller's frame and keep it reachable when the
    /// collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayAndDestroy()
    {
        var skeleton = SpawnWith("").Require<Skeleton>();
        // The callback itself refers to the skeleton, so a registry that held on to the callback
        // would keep the skeleton alive too.
        SkAnimControl.PlayAnimation(skeleton, "open", false, skeleton.ClearTracks);
        Host.Step();
        skeleton.Owner.Destroy();
        return new(skeleton);
    }
}
