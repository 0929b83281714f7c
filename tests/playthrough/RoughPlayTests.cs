using System.Globalization;
using Xunit.Sdk;

namespace Tarnhollow.Tests;

/// <summary>
/// Plays a while at random in levels and pop-ups, and then the route from there: rough input must log nothing,
/// stall nothing, keep the save through a quit, and leave each level's rows playable.
/// </summary>
[SideBySide]
public sealed class RoughPlayTests() : BootedGame(boot: false)
{
    private const float RideSeconds = 30;
    private const float TidySeconds = 1;
    private const int MostBacks = 12;

    private PointerHands hands = null!;
    private Audience audience = null!;
    private Player player = null!;
    private RoughHands rough = null!;
    private string step = "the launch";

    /// <summary>A puzzle screen, a level with a resident's scenes, one with a pop-up, and a later chapter's level.</summary>
    [Fact]
    public void LeavesTheRoutePlayable() => Run(["1-2", "2", "10", "9"], seconds: 3, seed: 13);

    /// <summary>Every level of the route, for <c>ROUGH_SECONDS</c> of input in each, from <c>ROUGH_SEED</c>.</summary>
    [OnDemandFact("ROUGH_SECONDS")]
    public void LeavesEveryLevelPlayable() => Run(
        [.. Route.Chapters.SelectMany(Route.Of).Select(row => row.Level).Distinct()],
        float.Parse(Environment.GetEnvironmentVariable("ROUGH_SECONDS")!, CultureInfo.InvariantCulture),
        int.Parse(Environment.GetEnvironmentVariable("ROUGH_SEED") ?? "1", CultureInfo.InvariantCulture));

    private static Milestone[] AllResults { get; } =
        [.. Route.Chapters.SelectMany(Route.Of).SelectMany(row => row.Results).Distinct()];

    private static bool IsDone(Row row, Deed deed) =>
        (row.Results is not [] && Milestone.AllReached(row.Results))
        || (deed.Verb is Verb.Take && UserData.HadProp(deed.Prop))
        || (deed.Verb is Verb.Use && UserData.HadProp(deed.Prop) && !UserData.HasProp(deed.Prop));

    private void Run(string[] levels, float seconds, int seed)
    {
        hands = new PointerHands(Host);
        audience = new(hands, walksOut: false);
        player = new(hands, audience);
        rough = new(Host, seed);
        string picture = Path.Combine(RepositoryRoot, "artifacts", "playthrough", $"rough-{seed}.png");
        try
        {
            Play(levels, seconds);
        }
        catch (Exception fault)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            Host.Screenshot(picture);
            string last = string.Join("; ", rough.Done);
            throw new XunitException($"At {step}, seed {seed}, after {last}: {fault.Message}\nSee {picture}", fault);
        }
    }

    private void Play(string[] levels, float seconds)
    {
        List<Row> skipped = [];
        foreach (var row in Route.Chapters.SelectMany(Route.Of))
        {
            if (!levels.Contains(row.Level))
            {
                skipped.Add(row);
                continue;
            }

            step = row.Source;
            if (skipped.Count > 0 || LevelControl.CurrentLevel != row.Level)
            {
                if (LevelControl.CurrentLevel == "")
                    Boot();
                else
                    GoToLevel(Config.MENU_LEVEL);
                UserData.HasGameData = true;
                foreach (var earlier in skipped)
                    earlier.Apply();
                GoToLevel(row.Level);
                skipped.Clear();
            }

            Roughen(seconds);

            // What the rough input already did, it did clumsily: a prize for doing it at the first try is gone.
            bool doneRoughly = row.Results.Where(result => result.Id is not AchievementId).All(result => result.IsReached);
            bool arrives = Atlas.Has(row.Destination);
            foreach (var deed in arrives ? row.Deeds : row.Deeds[..^1])
            {
                step = $"{row.Source}, {deed.Verb} {deed.Target}".TrimEnd();
                if (!IsDone(row, deed))
                    player.Do(row, deed);
                if (Arbo.IsPopUpGameShow)
                    Roughen(seconds);
            }

            if (!arrives)
            {
                skipped.Add(row);
                continue;
            }

            var due = row.Results.Where(result => !(doneRoughly && result.Id is AchievementId)).ToArray();
            audience.SitThrough(due);
            AssertNothingLogged();
            var missing = due.Where(result => !result.IsReached).Select(result => result.Id).ToArray();
            Assert.True(missing is [], $"Not reached: {string.Join(' ', missing.AsEnumerable())}.");
        }
    }

    /// <summary>Plays at random, then checks that the game has come to rest and that a quit keeps the save.</summary>
    private void Roughen(float seconds)
    {
        string at = step;
        step = $"rough input before {at}";
        // Out of the level, it could get ahead of the route, which plays its rows in order; it is brought back to
        // play on for the rest of its time.
        string level = LevelControl.CurrentLevel;
        var end = Host.Now.AddSeconds(seconds);
        for (bool first = true; first || Host.Now < end; first = false)
        {
            if (LevelControl.CurrentLevel != level)
                GoToLevel(level);
            rough.Fumble((float)(end - Host.Now).TotalSeconds, () => LevelControl.CurrentLevel == level);
            Tidy();
            if (LevelControl.CurrentLevel == Config.MENU_LEVEL)
                Choose("continue");
            audience.SitThrough();
            AssertNothingLogged();
        }

        step = $"a quit after rough input before {at}";
        var reached = AllResults.Where(result => result.IsReached).ToArray();
        var props = UserData.GetPropList(onlyHeld: true);
        Restart();
        Choose("continue");
        audience.SitThrough();
        Assert.Equal(reached, AllResults.Where(result => result.IsReached));
        Assert.Equal(props, UserData.GetPropList(onlyHeld: true));
        AssertNothingLogged();
        step = at;
    }

    /// <summary>Backs out of whatever window or page the input has opened, as a player would.</summary>
    private void Tidy()
    {
        static bool IsOpen() => !ArboManager.IsLoading && (GUIControl.currentWindow != ScreenName.None
            || GUIControl.currentScene is not (ScreenName.Game or ScreenName.GameMenu or ScreenName.Story)
            || Arbo.IsBagShow);

        for (int press = 0; press < MostBacks && Host.WaitUntil(() => !IsOpen(), TidySeconds) == false; press++)
            Host.Press(Key.Escape);
        var focus = FocusManager.CurrentFocus;
        Assert.False(IsOpen(), $"Going back never closed window {GUIControl.currentWindow} on page "
            + $"{GUIControl.currentScene}, with the focus on {(focus as Component)?.Owner} ({focus?.FocusType}).");
    }

    private void Choose(string entry)
    {
        audience.SitThrough();
        hands.Press(Find("menu/" + entry));
        hands.Await(() => LevelControl.CurrentLevel != Config.MENU_LEVEL, "the bus to leave", RideSeconds);
    }
}
