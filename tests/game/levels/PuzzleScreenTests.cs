/*
 * Takes the screens from the list of solutions, so a new ScreenSolution is tested without a change
 * here. Enter marks what the screen needs, loads it and notes the world level behind its door;
 * Leave later waits for that level. Between them a test fumbles, solves or skips, and compares the
 * milestones that the solution says it yields. Solving runs once by pointer and once by pad,
 * skipping by pointer only.
 */
namespace Tarnhollow.Tests;

/// <summary>Plays every puzzle screen that has a <see cref="ScreenSolution"/>.</summary>
[SideBySide]
public sealed class PuzzleScreenTests : BootedGame
{
    private const float LongestCelebration = 8;

    // These offer it only once a gear is mended or a board is open.
    private static readonly string[] NoSkipAtFirst = ["31-1", "50-1"];

    private static readonly AchievementId[] SpeedAwards =
        [AchievementId.BrickGameQuickFinishL10_1, AchievementId.DollQuickGetL10_2];

    /// <summary>
    /// Set by Enter and read by Leave, so Enter must run first.
    /// </summary>
    private string world = "";

    public static TheoryData<string, bool> Screens
    {
        get
        {
            TheoryData<string, bool> screens = [];
            foreach (var solution in ISolution.All.OfType<ScreenSolution>())
            {
                screens.Add(solution.Puzzle, false);
                screens.Add(solution.Puzzle, true);
            }

            return screens;
        }
    }

    public static TheoryData<string> Names =>
        [.. ISolution.All.OfType<ScreenSolution>().Select(solution => solution.Puzzle)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AWrongAttemptFailsAndTheRightOneIsStored(string screen, bool byPad)
    {
        var solution = (ScreenSolution)ISolution.For(screen);
        var yields = Array.ConvertAll(solution.Yields, id => new Milestone(id));
        Hands hands = byPad ? new PadHands(Host) : new PointerHands(Host);

        Enter(solution);
        solution.Fumble(hands);
        // A wrongly accepted attempt might be stored with a delay, so the check waits a little.
        Host.Wait(3);
        Assert.False(Milestone.AllReached(yields), "A wrong attempt solved it.");
        Leave(hands, screen);

        // The second round starts from an empty save, and Enter marks the needs again.
        UserData.DeleteGameData();
        Enter(solution);
        solution.Solve(hands);
        hands.Await(() => Milestone.AllReached(yields), string.Join(", ", solution.Yields.AsEnumerable()));
        if (!solution.StaysOpen)
            AwaitClosing(hands, screen);
        Leave(hands, screen);

        // The milestones are read again after a restart, which shows that they were saved and not
        // just held in memory.
        Restart();
        Assert.True(Milestone.AllReached(yields), "What it yields was not saved.");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ASkipYieldsWhatSolvingDoesButNoAwardForSpeed(string screen)
    {
        var solution = (ScreenSolution)ISolution.For(screen);
        // Speed awards are taken out because a skip must not earn them; they are checked
        // separately at the end.
        Milestone[] yields = [.. solution.Yields.Except(SpeedAwards.Cast<Enum>()).Select(id => new Milestone(id))];
        var hands = new PointerHands(Host);

        Enter(solution);
        bool isOffered = Skip(hands);
        Assert.Equal(!NoSkipAtFirst.Contains(screen), isOffered);
        if (!isOffered)
            return;

        if (!solution.StaysOpen)
            AwaitClosing(hands, screen);
        Leave(hands, screen);
        // On some screens a skip leaves something to be picked up, so the test goes back in and
        // collects it before it judges the yields.
        if (!Milestone.AllReached(yields))
        {
            GoToLevel(screen);
            solution.Collect(hands);
            hands.Await(() => Milestone.AllReached(yields), string.Join(", ", yields.AsEnumerable()));
        }

        // A skip must also use up the props that solving would have spent.
        Assert.DoesNotContain(solution.Needs.OfType<PropId>(), prop => UserData.HasProp(prop));
        Assert.DoesNotContain(SpeedAwards, AchievementManager.GetInstance().IsFinish);
    }

    /// <summary>Goes through the hint window to its skip and takes it. False if none is offered.</summary>
    private bool Skip(Hands hands)
    {
        GUIControl.OpenWindow(ScreenName.Hint);
        Host.Wait(1);
        var window = Scenes.FindFirst<HintWindow>()!;
        // The offer is missing either because the window knows no mini game or because its skip
        // button is hidden; both count as not offered.
        if (!window.HasMiniGame)
            return false;

        hands.Press(window.payViewBtn.Owner);
        Host.Wait(1);
        if (!window.skipBtn.Owner.IsActive)
            return false;

        hands.Press(window.skipBtn.Owner);
        Host.Wait(1);
        hands.Press(Scenes.FindFirst<AlertWindow>()!.confirmObj.Owner);
        return true;
    }

    private void Enter(ScreenSolution solution)
    {
        foreach (var need in solution.Needs)
        {
            // A needed prop goes into the bag as well as being marked, since a solution may have
            // to use it.
            if (need is PropId prop)
                UserData.AddProp(prop);
            new Milestone(need).Mark();
        }

        GoToLevel(solution.Puzzle);
        // The door is part of the puzzle screen, so it can be read only after loading.
        world = Scenes.FindFirst<Door>()!.level;
    }

    private static void AwaitClosing(Hands hands, string screen) =>
        hands.Await(() => LevelControl.CurrentLevel != screen, $"screen {screen} to close", LongestCelebration);

    private void Leave(Hands hands, string screen)
    {
        // Back is pressed only if the screen is still open and no load has begun; a screen that
        // closes by itself would otherwise take a stray press in the next level.
        if (LevelControl.CurrentLevel == screen && !ArboManager.IsLoading)
            hands.Back();

        // If the world level has no scene, the game must fall back to the menu and log the name of
        // the scene it lacked.
        bool isBuilt = Scenes.Exists(Game.SceneOf(world));
        WaitForLevel(isBuilt ? world : ArboManager.MenuLevel);
        if (!isBuilt)
            AssertLogged(Game.SceneOf(world));
    }
}
