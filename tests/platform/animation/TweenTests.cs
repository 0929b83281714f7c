/*
 * Checks tweens, easings, tween groups and swaying by letting a known number of frames pass and
 * comparing the value reached. Settings come from YAML or from Begin, and without a duration a
 * tween takes one second.
 */
namespace Tarnhollow.Tests;

public sealed class TweenTests : FreshRun
{
    /// <summary>
    /// From position 10, "by: 100" is at 10 + 50 = 60 after half a second; "to: 110" with its delay
    /// has run for 0.25 seconds and is at 35. PingPong is on its way back at 1.25, so 75, and
    /// forward again at 2.25.
    /// </summary>
    [Theory]
    [InlineData("by: 100", 0.5f, 60)]
    [InlineData("to: 110, delay: 0.5", 0.75f, 35)]
    [InlineData("from: 0, to: 100", 3, 100)]
    [InlineData("from: 0, to: 100, style: Loop", 2.25f, 25)]
    [InlineData("from: 0, to: 100, style: PingPong", 1.25f, 75)]
    [InlineData("from: 0, to: 100, style: PingPong", 2.25f, 25)]
    [InlineData("from: 0, to: 100, ease: In", 0.5f, 25)]
    [InlineData("from: 0, to: 100, ease: [[0, 0], [0.5, 1.5], [1, 1]]", 0.5f, 150)]
    [InlineData("from: 0, to: 100, ease: [[0, 0, 0, 1], [1, 1, 1, 0]]", 0.25f, 25)]
    [InlineData("from: 0, to: 100, gameTime: true", 0.5f, 0)]
    public void ACopyFollowsItsSettingsWhileTheGameIsPaused(string settings, float seconds, float expected)
    {
        // Game time stands still, so only the row with gameTime stays at 0; the others run on.
        Clock.Scale = 0;
        // The source stays inactive and the copy alone is switched on, so the settings must have
        // survived the copying.
        var copy = Spawn($"{{ active: false, position: 10, TweenPosition: {{ {settings} }} }}").Copy();
        copy.SetActive(true);
        Host.Step((int)(seconds * 60));
        Assert.Equal(expected, copy.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void EveryEaseStartsAndEndsAtRest() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, new Easing(ease).At(0), 0.0001f);
        // Shake and Pulse return to where they began; the other eases end at 1.
        Assert.Equal(ease is Ease.Shake or Ease.Pulse ? 0 : 1, new Easing(ease).At(1), 0.0001f);
    });

    [Fact]
    public void AFinishCallbackMayPlayItAgain()
    {
        var tween = Spawn("TweenScale: { to: 2, duration: 0.2, finished: TweenScale.PlayReverse }").Require<Tween>();
        // Clears the list at the first finish, so the end of the reverse run doesn't start
        // another.
        tween.Finished.Add(tween.Finished.Clear);
        Host.Wait(0.25f);
        // 0.05 seconds into the way back from 2 to 1, so about 1.75.
        Assert.True(tween.Owner.LocalScale.X > 1.5f);
        Host.Wait(0.25f);
        Assert.Equal((Vector2.One, false), (tween.Owner.LocalScale, tween.Enabled));
    }

    [Fact]
    public void BeginningTakesOverFromThePresentValue()
    {
        var owner = Spawn("name: button");
        var first = TweenScale.Begin(owner, 1, new(3));
        Host.Step(30);
        // Halfway from 1 to 3 the scale is 2. The same tween is used again and starts there, so
        // half of the way to 0 gives 1.
        Assert.Same(first, TweenScale.Begin(owner, 1, new(0)));
        Host.Step(30);
        Assert.Equal(1, owner.LocalScale.X, 0.01f);
        // A duration of 0 sets the value at once and leaves the tween disabled.
        Assert.False(TweenScale.Begin(owner, 0, new(5)).Enabled);
        Assert.Equal(new(5), owner.LocalScale);
    }

    [Fact]
    public void AlphaReachesEachThingOnce()
    {
        var root = Spawn("""
            TweenAlpha: { to: 0.5, duration: 0 }
            children:
              - { SpriteRenderer: { color: "#ff0000" } }
              - { Widget: {}, children: [{ Widget: {} }] }
            """);
        Host.Step();
        Assert.Equal(new(1, 0, 0, 0.5f), root.GetBelow<SpriteRenderer>()!.Color);
        // The inner widget is also at 0.5, not 0.25: the alpha is not applied a second time on the
        // way down.
        Assert.All(root.GetAllBelow<Widget>(), widget => Assert.Equal(0.5f, widget.FinalAlpha));
    }

    [Fact]
    public void APlayerWaitsForTheLastOfItsGroupAndHidesAfterReverse()
    {
        // The position tween ends last, at 0.3 + 0.2 = 0.5 seconds. The rotation is in another
        // group, one child is inactive and the other loops without end; none of them may hold up
        // the finish.
        var card = Spawn("""
            active: false
            TweenPlayer: { hideAfterReverse: true, includeChildren: true }
            TweenScale: { from: 0, duration: 0.2 }
            TweenPosition: { by: 1, duration: 0.2, delay: 0.3 }
            TweenRotation: { by: 90, group: 1, enabled: false }
            children:
              - { active: false, TweenScale: {} }
              - { TweenScale: { style: Loop } }
            """);
        var player = card.Require<TweenPlayer>();
        int finishes = 0;
        player.Finished.Add(() => finishes++);

        player.PlayForward();
        Host.Wait(0.4f);
        Assert.Equal(0, finishes);
        Host.Wait(0.2f);
        Assert.Equal((1, Vector2.One, 0f), (finishes, card.LocalPosition, card.LocalAngle));

        player.PlayReverse();
        Host.Wait(0.4f);
        // The reverse takes as long, so at 0.4 seconds the card must still be shown; it is hidden
        // only at the end.
        Assert.True(card.IsActive);
        Host.Wait(0.2f);
        Assert.Equal((2, Vector2.Zero, false), (finishes, card.LocalScale, card.IsActive));
    }

    [Fact]
    public void ASwayRocksAboutItsPlaceWithoutDrifting()
    {
        var sign = Spawn("{ angle: 10, Sway: { angle: 4 } }");
        Host.Step(60);
        Assert.Equal(14, sign.LocalAngle, 0.01f);
        // A round takes 240 frames, so 60 reach the peak, 10 + 4. Half a round more gives 10 - 4 =
        // 6, and the 50 full rounds on top must not shift it.
        Host.Step(120 + 240 * 50);
        Assert.Equal(6, sign.LocalAngle, 0.01f);
    }
}
