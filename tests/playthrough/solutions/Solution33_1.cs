/*
 * Presses the left or right button once for each letter of a string.
 */
namespace Tarnhollow.Tests;

/// <summary>Lights the television's lamps from the far end back.</summary>
public sealed class Solution33_1 : ScreenSolution
{
    public override string Puzzle => "33-1";
    public override Enum[] Yields => [GameId.TV_Opened_L30];

    /// <summary>
    /// Runs of four, three, two and one R, each closed by an L: 14 pushes.
    /// </summary>
    public override void Solve(Hands hands) => Push(hands, "RRRRLRRRLRRLRL");

    public override void Fumble(Hands hands) => Push(hands, "RLRRLRRRLRRRRLRRRRRR");

    /// <summary>
    /// R picks the right button, and any other letter the left.
    /// </summary>
    private static void Push(Hands hands, string sides)
    {
        var buttons = HostOf<Game33_1>().itemBtns;
        foreach (char side in sides)
            hands.Press(buttons.Single(button => button.isRightSide == (side == 'R')).Owner);
    }
}
