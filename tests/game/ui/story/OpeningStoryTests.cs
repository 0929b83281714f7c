/*
 * Boots straight into the first story and follows its film, subtitles and skip button until the
 * first level loads. Helpers look up the film and the button in the current scene when called,
 * since a restart or level change replaces them. Subtitle rows come from the game's own
 * configuration, so the test follows whatever text is configured there.
 */
namespace Tarnhollow.Tests;

public sealed class OpeningStoryTests : BootedGame
{
    public OpeningStoryTests() : base(boot: false) => Boot(Config.Story1);

    private static VideoTextControl Film => Scenes.Find("LevelObject")!.GetBelow<VideoTextControl>(true)!;

    private static bool CanSkip => Scenes.FindFirst<StoryScene>()!.skipObj.IsActive;

    [Fact]
    public void PlaysBothShotsAndEverySubtitleAndEndsInTheFirstLevel()
    {
        var film = Film;
        Find("climbing-bus");
        Assert.True(Host.WaitUntil(() => film.videoPlayer!.IsPlaying));

        // Without this check an empty table would let the loop below pass without testing a line.
        Assert.NotEmpty(ConfigManager.GetVideoTextConfig(0).id);
        for (int row = 0; ConfigManager.GetVideoTextConfig(row) is { id.Length: > 0 } line; row++)
        {
            string text = ConfigManager.GetDialogText(line.languageId);
            Assert.True(Host.WaitUntil(() => film.subtitleLabel.CurrentText == text), text);
            // The film's own clock is compared, and the subtitle may lag its start by a tenth of a
            // second but not lead it.
            Assert.InRange(film.videoPlayer!.Time - film.GetSecond(line.startTime), 0, 0.1f);
        }

        Assert.True(Host.WaitUntil(() => Scenes.Find("bristle") is { IsActive: true }, seconds: 20));
        Assert.Equal("", film.subtitleLabel.CurrentText);
        WaitForLevel(Config.INTRO_LEVEL);
    }

    [Fact]
    public void AClickOffersTheSkipButtonForThreeSeconds()
    {
        Host.Click(new(600, 600));
        Host.Wait(2);
        // A second click does not extend the offer: three seconds count from the first, so it is
        // gone at 2 + 1.1 = 3.1.
        Host.Click(new(600, 600));
        Assert.True(CanSkip);
        Host.Wait(1.1f);
        Assert.False(CanSkip);

        Host.Click(new(600, 600));
        Click("row/skip");
        Host.Wait(1.6f);
        Assert.Equal(Config.INTRO_LEVEL, LevelControl.CurrentLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayButtonSkipsOnlyOnceSkippingIsOffered(bool byPad)
    {
        Binding play = byPad ? PadControl.North : Key.R;
        Host.Press(play);
        // This is long enough for a skip to reach the next level, so staying in the story shows
        // that the first press did not skip.
        Host.Wait(1.6f);
        Assert.Equal(Config.Story1, LevelControl.CurrentLevel);

        Host.Press(play);
        Host.Wait(0.8f);
        Host.Press(play);
        Host.Wait(0.8f);
        Assert.Equal(Config.INTRO_LEVEL, LevelControl.CurrentLevel);
    }

    [Fact]
    public void GoesOnWithoutAMissingFilm()
    {
        Film.videoPlayer!.Film = "film/missing";
        Assert.True(Host.WaitUntil(() => Scenes.Find("bristle") is { IsActive: true }, seconds: 12));
        AssertLogged("[VideoPlayer] Play Movie Error: ");
        WaitForLevel(Config.INTRO_LEVEL);
    }

    [Fact]
    public void QuittingDuringTheStoryLeavesTheFirstLevelToContinueIn()
    {
        // The restart comes while the story is still on, yet the stored level is already the one
        // after it.
        Restart();
        Assert.Equal(Config.INTRO_LEVEL, UserData.CurrentLevel);
    }

    [Fact]
    public void ReadsSubtitleTimesAndTakesMalformedOnesAsZero()
    {
        Film.subTitleOffset = 0.5f;
        string?[] times = ["00:00:05,250", "1:02:03,0", null, "00:05,200", "aa:00:05,200"];
        // The offset is added to well-formed times only: 5 + 0.25 + 0.5 = 5.75 and 3600 + 120 + 3
        // + 0.5 = 3723.5, while malformed ones stay at a plain 0.
        Assert.Equal([5.75f, 3723.5f, 0, 0, 0], times.Select(Film.GetSecond));
    }
}
