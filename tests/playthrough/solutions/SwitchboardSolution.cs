namespace Tarnhollow.Tests;

/// <summary>The shed's switchboard: one loop through all the terminals, of which the first five are positive.</summary>
public sealed class SwitchboardSolution : ScreenSolution
{
    public override string Puzzle => "38-1";
    public override Enum[] Yields => [GameId.LightGame_L38_1, AchievementId.FixElectricBoxL38_1];

    public override void Solve(Hands hands) => Wire(hands, 0, 5, 4, 9, 2, 6, 1, 8, 3, 7, 0);

    public override void Fumble(Hands hands)
    {
        Wire(hands, 7, 3, 9);
        Wire(hands, 0, 4); // the same sign
        Wire(hands, 7, 3); // twice over
        Wire(hands, 3, 8); // a third wire
        Wire(hands, 5, 1); // a crossing
        Assert.Equal(2, HostOf<Game38_1>().WireCount);
    }

    private static void Wire(Hands hands, params int[] path)
    {
        var board = HostOf<Game38_1>();
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            hands.Await(() => !board.IsBusy, "the sparks to die down");
            hands.Press(board.items[from].Owner);
            hands.Press(board.items[to].Owner);
        }
    }
}
