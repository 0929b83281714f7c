/*
 * Follows the game from its first scene through the opening cards and the title to the menu, and
 * tests the flip-book animation by itself. The device's channel and identifier decide which cards
 * appear, so they are set before the game opens.
 */
namespace Tarnhollow.Tests;

public sealed class LogoTests() : BootedGame(boot: false)
{
    private static readonly string[] Cards = ["health", "splash", "taiwan", "chinese", "english"];

    [Theory]
    [InlineData("google", "gp", "english", 4)]
    [InlineData("google_inapp", "gp.tw", "taiwan", 4)]
    [InlineData("opp0", "ios.cn", "health chinese", 12)]
    [InlineData("xyzOppo", "ios.cn", "health splash chinese", 18)]
    public void EachBuildShowsItsOwnCardsBeforeTheTitle(string channel, string build, string cards, float seconds)
    {
        Host.Device = Host.Device with { Channel = channel, AppIdentifier = "com.corvidgames.tarnhollow." + build };
        List<string> shown = [];

        Game.Open(Project.FirstScene);
        // Steps frame by frame and notes each card when it first appears, so shown keeps the order
        // of appearance. The limit of 30 seconds ends the loop if the title never comes.
        for (Host.Step(); Scenes.Current != "Logo" && Clock.Time < 30; Host.Step())
            shown.AddRange([.. Cards.Where(card => Scenes.Find(card) is not null).Except(shown)]);

        Assert.Equal(cards, string.Join(' ', shown));
        Assert.Equal(seconds, Clock.Time, tolerance: 0.25);
    }

    [Fact]
    public void TheFirstFrameIsCoveredAndTheTitleIsSeenOutBeforeTheMenu()
    {
        Game.Open(Project.FirstScene);
        Host.Step();
        Assert.Equal("Logo-corvid", Scenes.Current);
        Assert.InRange(Scenes.FindFirst<CameraFade>()!.panel.Alpha, 0.9f, 1);

        Assert.True(Host.WaitUntil(() => Scenes.Current == "Logo"));
        Host.Wait(5.2f);
        Assert.Equal("Logo", Scenes.Current);
        // After 5.2 seconds the title is still the current scene but already more than half
        // covered, so the fade ends before the menu loads.
        Assert.InRange(Scenes.FindFirst<CameraFade>()!.panel.Alpha, 0.5f, 1);
        WaitForLevel(Config.MENU_LEVEL);
    }

    [Fact]
    public void AFlipBookStopsAtItsEndsUnlessItLoops()
    {
        var book = Spawn("""
            Image: {}
            LoadingAnimation: { SpriteFrames: [ui/kit#ring, ui/kit#stamp, ui/kit#round], AutoPlay: true }
            """).Require<LoadingAnimation>();
        int Frame() => book.SpriteFrames.IndexOf(book.Owner.Require<Image>().Sprite!);

        Host.Wait(2);
        // Without Loop it rests on the last of three frames, index 2.
        Assert.Equal((2, false), (Frame(), book.IsPlaying));

        book.Stop();
        book.Loop = true;
        book.PlayReverse();
        Host.Wait(0.3f);
        // With Loop set, the reversed run is still playing.
        Assert.Equal((2, true), (Frame(), book.IsPlaying));
    }
}
