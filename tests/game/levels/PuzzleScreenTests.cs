namespace Tarnhollow.Tests;

/// <summary>Plays every puzzle screen that has a <see cref="ScreenSolution"/>.</summary>
public sealed class PuzzleScreenTests : BootedGame
{
    private const float LongestCelebration = 8;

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

    [Theory]
    [MemberData(nameof(Screens))]
    public void AWrongAttemptFailsAndTheRightOneIsStored(string screen, bool byPad)
    {
        var solution = (ScreenSolution)ISolution.For(screen);
        var yields = Array.ConvertAll(solution.Yields, id => new Milestone(id));
        Hands hands = byPad ? new PadHands(Host) : new PointerHands(Host);

        Enter(solution);
        solution.Fumble(hands);
        Host.Wait(3);
        Assert.False(Milestone.AllReached(yields), "A wrong attempt solved it.");
        Leave(hands, screen);

        UserData.DeleteGameData();
        Enter(solution);
        solution.Solve(hands);
        hands.Await(() => Milestone.AllReached(yields), string.Join(", ", solution.Yields.AsEnumerable()));
        Host.WaitUntil(() => LevelControl.CurrentLevel != screen, LongestCelebration);
        Leave(hands, screen);

        Restart();
        Assert.True(Milestone.AllReached(yields), "What it yields was not saved.");
    }

    private void Enter(ScreenSolution solution)
    {
        foreach (var need in solution.Needs)
        {
            if (need is PropId prop)
                UserData.AddProp(prop);
            new Milestone(need).Mark();
        }

        GoToLevel(solution.Puzzle);
        world = Scenes.FindFirst<Door>()!.level;
    }

    private void Leave(Hands hands, string screen)
    {
        if (LevelControl.CurrentLevel == screen && !ArboManager.IsLoading)
            hands.Back();

        bool isBuilt = Scenes.Exists(Game.SceneOf(world));
        WaitForLevel(isBuilt ? world : ArboManager.MenuLevel);
        if (!isBuilt)
            AssertLogged(Game.SceneOf(world));
    }
}
