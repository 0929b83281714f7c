namespace Tarnhollow.Tests;

/// <summary>The post office's safe: the middle knob to the boat, the small to the moon, the big to the fish.</summary>
public sealed class WallSafeSolution : ScreenSolution
{
    private const int Small = 0, Middle = 1, Big = 2;

    public override string Puzzle => "1-2";

    public override Enum[] Yields => [GameId.chilunGame_Level1_2, PropId.money_C1];

    public override void Solve(Hands hands)
    {
        Turn(hands, Middle, 3);
        Turn(hands, Small, 4);
        Turn(hands, Big, 5);
    }

    /// <summary>The right pictures in the wrong order.</summary>
    public override void Fumble(Hands hands)
    {
        Turn(hands, Small, 4);
        Turn(hands, Middle, 1);
        Assert.All(HostOf<GameLevel1_2>().items, knob => Assert.Equal(knob.InitIndex, knob.CurrentIndex));
        Turn(hands, Middle, 2);
        Turn(hands, Big, 5);
    }

    private static void Turn(Hands hands, int index, int steps)
    {
        var knob = HostOf<GameLevel1_2>().items[index];
        for (int i = 0; i < steps; i++)
        {
            hands.Press(knob.Owner);
            hands.Await(() => !knob.IsDoing, "the knob to rest");
        }
    }
}
