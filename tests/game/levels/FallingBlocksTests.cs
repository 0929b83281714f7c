/*
 * Plays the falling blocks of level 10-1 and checks when the award for a quick finish is given.
 * Enter loads the level and hands back its game object; each test then plays, replays or skips,
 * and compares the unlocked state with the award.
 */
namespace Tarnhollow.Tests;

public sealed class FallingBlocksTests : BootedGame
{
    private static bool HasAward => AchievementManager.GetInstance().IsFinish(AchievementId.BrickGameQuickFinishL10_1);

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_thinks_wins_in_time_for_the_award(int seed)
    {
        // The level is entered before the draw below, which takes 200 bytes for seed 1 and 1200
        // for seed 6.
        Enter();
        // Drawing numbers moves the shared generator on to another run of colours.
        Engine.Random.NextBytes(new byte[seed * 200]);
        new FallingBlocksSolution { ThinkingSeconds = 1.2f }.Solve(new PointerHands(Host));
        Assert.True(HasAward);
    }

    [Fact]
    public void A_replay_does_not_put_the_clock_back()
    {
        var game = Enter();
        game.StartGame();
        // These rounds use up 25 × 5 = 125 seconds, so the quick solution that follows still wins
        // but comes too late for the award.
        for (int replay = 0; replay < 25; replay++)
        {
            Host.Wait(5);
            game.ClickReplay();
        }

        new FallingBlocksSolution().Solve(new PadHands(Host));
        Assert.True(game.IsUnlock());
        Assert.False(HasAward);
    }

    [Fact]
    public void A_skip_in_mid_fall_stops_the_attempt_and_earns_no_award()
    {
        var game = Enter();
        game.StartGame();
        game.OnExcuteUnlockGame();
        Host.Wait(1);
        // Starting again after the skip must not bring a new falling item.
        game.StartGame();

        Assert.Null(game.CurItem);
        Assert.True(game.IsUnlock());
        Assert.False(HasAward);
    }

    private GameLevel10_1 Enter()
    {
        GoToLevel("10-1");
        return Scenes.FindFirst<GameLevel10_1>()!;
    }
}
