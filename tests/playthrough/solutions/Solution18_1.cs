/*
 * Presses each of the box's items a set number of times; the wrong attempt gives the last one 2
 * presses instead of 3.
 */
namespace Tarnhollow.Tests;

/// <summary>The wig-maker's box.</summary>
public sealed class Solution18_1 : ScreenSolution
{
    public override string Puzzle => "18-1";

    public override Enum[] Yields => [GameId.BoxGame18_1, PropId.Scissors_C2];

    public override void Solve(Hands hands) => Turn(hands, 5, 2, 4, 6, 3);

    public override void Fumble(Hands hands) => Turn(hands, 5, 2, 4, 6, 2);

    private static void Turn(Hands hands, params int[] clicks) => PressEach(hands, HostOf<Level18_1>().items, clicks);
}
