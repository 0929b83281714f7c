/*
 * Presses the aerial's poles a set number of times, pairing the counts with the poles in the order
 * of the game's `items`.
 */
namespace Tarnhollow.Tests;

/// <summary>The aerial: its stars are set as the chart shows them.</summary>
public sealed class AerialSolution : ScreenSolution
{
    public override string Puzzle => "9-1";

    public override Enum[] Yields => [GameId.tvFixed_Level10];

    public override void Solve(Hands hands) => Step(hands, [2, 3, 3, 2, 1]);

    /// <summary>
    /// One press short on the fourth pole, with the other counts as in `Solve`.
    /// </summary>
    public override void Fumble(Hands hands) => Step(hands, [2, 3, 3, 1, 1]);

    private static void Step(Hands hands, int[] steps)
    {
        foreach (var (pole, count) in HostOf<GameLevel9_1>().items.Zip(steps))
        {
            for (int i = 0; i < count; i++)
                hands.Press(pole.Owner);
        }
    }
}
