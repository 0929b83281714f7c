/*
 * Plays a tiny film through FilmPlayer and, in the last test, through FilmFeed directly. The
 * constructor spawns the player and records its notices in order, but the film is not in the
 * content folder yet. A test therefore puts a good, a broken or no file there before it calls
 * Play.
 */
namespace Tarnhollow.Tests;

// The film is 32 by 16, red, and 0.6 s long. At 0.2 s its left half turns green, at 0.4 s its right half blue.
public sealed class FilmTests : FreshRun
{
    private static readonly string Fixture = Path.Combine(RepositoryRoot, "tests/platform/video/halves.webp");

    private readonly List<string> notices = [];
    private readonly FilmPlayer player;

    public FilmTests()
    {
        player = Spawn("{ Camera: {}, FilmPlayer: { film: halves } }").Require<FilmPlayer>();
        player.Prepared += () => notices.Add("prepared");
        player.Finished += () => notices.Add("finished");
        player.Failed += _ => notices.Add("failed");
    }

    [Fact]
    public void PlaysToItsEndWithSoundFittedToTheCamera()
    {
        File.Copy(Fixture, ContentFiles.FullPath("halves.webp"));
        // The sound is a separate file with the film's name, which the player's SoundSource plays.
        File.Copy(Path.Combine(RepositoryRoot, "tests/platform/audio/long.ogg"), ContentFiles.FullPath("halves.ogg"));
        player.Play();
        Host.Wait(0.5f);
        Assert.Equal(["prepared"], notices);
        Assert.Equal(0.5f, player.Time, 0.04f);
        Assert.True(player.Owner.Require<SoundSource>().IsPlaying);

        var shot = Screen.Capture();
        // Both edges at mid-height show the film while the corner is black: the picture, twice as
        // wide as high, fills the width and leaves bars.
        Assert.Equal(new(0, 1, 0), shot[5, shot.Height / 2]);
        Assert.Equal(new(0, 0, 1), shot[shot.Width - 5, shot.Height / 2]);
        Assert.Equal(Color.Black, shot[5, 5]);

        Host.Wait(1);
        Assert.Equal(["prepared", "finished"], notices);
        player.Stop();
        Assert.False(player.Owner.Require<SoundSource>().IsPlaying);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("no film")]
    public void AFaultyFileRaisesOnlyTheErrorNotice(string fault)
    {
        if (fault != "missing")
        {
            // Loses the last ten bytes, or is no film at all. Either must be noticed before
            // Prepared is raised.
            byte[] bytes = fault == "cut short" ? File.ReadAllBytes(Fixture)[..^10] : new byte[64];
            File.WriteAllBytes(ContentFiles.FullPath("halves.webp"), bytes);
        }

        player.Play();
        Host.Wait(1);
        Assert.Equal(["failed"], notices);
    }

    [Fact]
    public void BackgroundDecodingCatchesUpAndNeverRunsAhead()
    {
        using var feed = new FilmFeed(Fixture, onDemand: false);
        // Decoding runs in the background, so this polls in real time, asking for the same moment
        // until the frame arrives or the time is up.
        bool Reaches(float time, int frame, int milliseconds) => SpinWait.SpinUntil(() =>
        {
            feed.MoveTo(time);
            return feed.Picture?.Index == frame;
        }, milliseconds);

        Assert.True(Reaches(0, 0, 10_000), feed.Fault ?? "the first picture never came");
        // The second picture starts at 0.2 s, so at 0.1 s it must stay away.
        Assert.False(Reaches(0.1f, 1, 50));
        Assert.True(Reaches(0.5f, 2, 10_000), feed.Fault ?? "the third picture never came");
        // Green came with the second picture, which was skipped, and the third changes the right
        // half alone. Its changes must have been carried over.
        Assert.Equal(new(0, 1, 0), feed.Picture!.ToBitmap()[0, 0]);
    }
}
