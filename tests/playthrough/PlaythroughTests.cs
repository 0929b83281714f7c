using Xunit.Sdk;

namespace Tarnhollow.Tests;

/// <summary>Plays the route by input events alone.</summary>
[SideBySide]
public sealed class PlaythroughTests() : BootedGame(boot: false)
{
    private const float RideSeconds = 30;

    private Way way;
    private Hands hands = null!;
    private Audience audience = null!;
    private Player player = null!;
    private string step = "the launch";

    /// <summary><see cref="Quitting"/> points, but quits and continues after every deed and in every scene.</summary>
    public enum Way { Pointer, Pad, Quitting }

    public static IEnumerable<object[]> Runs =>
        from chapter in Route.Chapters from way in Enum.GetValues<Way>() select new object[] { chapter, way };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Plays(string chapter, Way by)
    {
        way = by;
        hands = way == Way.Pad ? new PadHands(Host) : new PointerHands(Host);
        audience = new(hands, walksOut: way == Way.Quitting);
        player = new(hands, audience);
        var (earlier, rows) = (Route.Before(chapter), Route.Of(chapter));
        string picture = Path.Combine(RepositoryRoot, "artifacts", "playthrough", $"{chapter}-{way}.png");
        try
        {
            if (Route.ChosenLevels is [])
                PlayChapter(earlier, rows);
            else
                PlayChosenLevels(earlier, rows);
        }
        catch (Exception fault)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            Host.Screenshot(picture);
            throw new XunitException($"At {step}: {fault.Message}\nSee {picture}", fault);
        }
    }

    private void PlayChapter(Row[] earlier, Row[] rows)
    {
        if (earlier is [.., var last])
        {
            Boot();
            Skip(earlier, last.Destination);
        }
        else
        {
            Game.Open(Project.FirstScene);
            hands.Await(() => LevelControl.CurrentLevel == Config.MENU_LEVEL, "the title menu", RideSeconds);
            Choose("new");
        }

        foreach (var row in rows)
            Play(row);
    }

    private void PlayChosenLevels(Row[] earlier, Row[] rows)
    {
        Assert.Empty(Route.ChosenLevels.Except(Route.Chapters.SelectMany(Route.Of).Select(row => row.Level)));
        List<Row> skipped = [.. earlier];
        foreach (var row in rows)
        {
            if (!Route.ChosenLevels.Contains(row.Level))
            {
                skipped.Add(row);
                continue;
            }

            step = row.Source;
            if (skipped.Count > 0 || LevelControl.CurrentLevel != row.Level)
            {
                // From the menu, so that no level sees the save change under it.
                if (LevelControl.CurrentLevel == "")
                    Boot();
                else
                    GoToLevel(Config.MENU_LEVEL);
                Skip(skipped, row.Level);
                skipped.Clear();
            }

            if (Atlas.Has(row.Destination))
            {
                Play(row);
                continue;
            }

            Play(row with { Deeds = row.Deeds[..^1], Results = [] });
            skipped.Add(row);
        }
    }

    private void Skip(IEnumerable<Row> rows, string toLevel)
    {
        UserData.HasGameData = true;
        foreach (var row in rows)
            row.Apply();
        GoToLevel(toLevel);
    }

    private void Play(Row row)
    {
        foreach (var deed in row.Deeds)
        {
            step = $"{row.Source}, {deed.Verb} {deed.Target}".TrimEnd();
            Persist(() => player.Do(row, deed));
            if (ReferenceEquals(deed, row.Deeds[^1]))
                Persist(() => audience.SitThrough(also: () => Milestone.AllReached(row.Results)));

            // A pop-up is no part of the save, and its next deed needs it open.
            if (way == Way.Quitting && !Arbo.IsPopUpGameShow && LevelControl.CurrentLevel != Config.MENU_LEVEL)
            {
                QuitAndContinue();
                Persist(() => audience.SitThrough());
            }

            AssertNothingLogged();
        }

        var missing = row.Results.Where(result => !result.IsReached).Select(result => result.Id).ToArray();
        Assert.True(missing is [], $"Not reached: {string.Join(' ', missing.AsEnumerable())}.");
    }

    /// <summary>Tries again after each time that the audience walks out.</summary>
    private void Persist(Action attempt)
    {
        while (true)
        {
            try
            {
                attempt();
                return;
            }
            catch (Audience.WalkedOut)
            {
                QuitAndContinue();
            }
        }
    }

    private void QuitAndContinue()
    {
        Restart();
        Choose("continue");
    }

    private void Choose(string entry)
    {
        audience.SitThrough();
        hands.Press(Find("menu/" + entry));
        hands.Await(() => LevelControl.CurrentLevel != Config.MENU_LEVEL, "the bus to leave", RideSeconds);
    }
}
