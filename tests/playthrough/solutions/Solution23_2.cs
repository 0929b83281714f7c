/*
 * Presses each meter a set number of times, in the order of the host's items; the wrong attempt
 * gives the first 6 instead of 7.
 */
namespace Tarnhollow.Tests;

/// <summary>The ticket machine's meters.</summary>
public sealed class Solution23_2 : ScreenSolution
{
    public override string Puzzle => "23-2";

    public override Enum[] Yields => [GameId.Box_Level23, PropId.CarTicket_C2];

    public override void Solve(Hands hands) => Turn(hands, 7, 1, 5, 6, 4);

    public override void Fumble(Hands hands) => Turn(hands, 6, 1, 5, 6, 4);

    private static void Turn(Hands hands, params int[] clicks) => PressEach(hands, HostOf<Game23_2>().items, clicks);
}
