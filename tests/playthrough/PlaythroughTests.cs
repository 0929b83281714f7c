using Xunit.Sdk;

namespace Tarnhollow.Tests;

/// <summary>Plays the route by input events alone, from the launch through the credits to the hall of awards.</summary>
[SideBySide]
public sealed class PlaythroughTests() : BootedGame(boot: false)
{
    private const float RideSeconds = 30;

    private Way way;
    private Hands hands = null!;
    private Audience audience = null!;
    private Player player = null!;
    private string step = "the launch";

    /// <summary>
    /// <see cref="Quitting"/> points, but quits and continues after every deed, or deeds done in one go, and in every
    /// scene.
    /// </summary>
    public enum Way { Pointer, Pad, Quitting }

    /// <summary>The whole game on the save that it writes itself, or with ROUTE_LEVELS those levels' rows.</summary>
    [Theory]
    [InlineData(Way.Pointer)]
    [InlineData(Way.Pad)]
    [InlineData(Way.Quitting)]
    public void Plays(Way by)
    {
        way = by;
        hands = way == Way.Pad ? new PadHands(Host) : new PointerHands(Host);
        audience = new(hands, walksOut: way == Way.Quitting);
        player = new(hands, audience);
        Row[] rows = [.. Route.Chapters.SelectMany(Route.Of)];
        string picture = Path.Combine(RepositoryRoot, "artifacts", "playthrough", $"{way}.png");
        try
        {
            if (Route.ChosenLevels is [])
                PlayGame(rows);
            else
                PlayChosenLevels(rows);
        }
        catch (Exception fault)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            Host.Screenshot(picture);
            throw new XunitException($"At {step}: {fault.Message}\nSee {picture}", fault);
        }
    }

    private void PlayGame(Row[] rows)
    {
        Game.Open(Project.FirstScene);
        hands.Await(() => LevelControl.CurrentLevel == Config.MENU_LEVEL, "the title menu", RideSeconds);
        Choose("new");
        foreach (var row in rows)
            Play(row);

        step = "the hall of awards";
        Assert.Equal(Config.MENU_LEVEL, LevelControl.CurrentLevel);
        VisitHall();
    }

    /// <summary>
    /// After a restart, so that what counts is what the save holds, rides up the hall floor by floor and back to the
    /// title menu.
    /// </summary>
    private void VisitHall()
    {
        Restart();
        var all = Enum.GetValues<AchievementId>().Where(id => id != AchievementId.none).ToArray();
        var unsaved = all.Where(id => !AchievementManager.GetInstance().IsFinish(id)).ToArray();
        Assert.True(unsaved is [], $"The save lacks the awards {string.Join(' ', unsaved.AsEnumerable())}.");

        Choose("hall");
        hands.Await(() => LevelControl.CurrentLevel == Config.ACHIEVEMENT_LEVEL, "the hall", RideSeconds);
        var tower = Find("tower");
        HashSet<AchievementId> shown = [];
        while (true)
        {
            audience.SitThrough();
            var view = Camera.Main!.View;
            foreach (var award in Scenes.FindAll<AchievementItem>().Where(award => view.Contains(award.Owner.Position)))
            {
                Assert.True(award.finishItem.IsActive, $"The hall shows {award.achievementId} not earned.");
                shown.Add(award.achievementId);
            }

            if (Scenes.Find("up") is not { IsActive: true } up)
                break;

            var floor = tower.Position;
            if (hands is PadHands)
                Host.Press(PadControl.DPadUp);
            else
                hands.Press(up);
            hands.Await(() => tower.Position != floor && Scenes.Find("down") is { IsActive: true }, "the lift to rise");
        }

        var unseen = all.Except(shown).ToArray();
        Assert.True(unseen is [], $"The hall never showed {string.Join(' ', unseen.AsEnumerable())}.");
        hands.Back();
        hands.Await(() => LevelControl.CurrentLevel == Config.MENU_LEVEL, "the title menu", RideSeconds);
    }

    private void PlayChosenLevels(Row[] rows)
    {
        Assert.Empty(Route.ChosenLevels.Except(rows.Select(row => row.Level)));
        List<Row> skipped = [];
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
        foreach (var go in row.Goes)
        {
            // A quit in the middle of a go begins it again, and what is done already is not done twice.
            Persist(() =>
            {
                foreach (var deed in go)
                {
                    step = $"{row.Source}, {deed.Verb} {deed.Target}".TrimEnd();
                    player.Do(row, deed);
                }
            });
            if (ReferenceEquals(go[^1], row.Deeds[^1]))
                Persist(() => audience.SitThrough(row.Results));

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
