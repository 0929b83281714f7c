/*
 * Presses the circuit's arrow buttons, each found by its row and direction; a row that is listed
 * twice is pressed twice.
 */
namespace Tarnhollow.Tests;

/// <summary>The arcade's circuit.</summary>
public sealed class Solution10_3 : ScreenSolution
{
    public override string Puzzle => "10-3";

    public override Enum[] Yields => [GameId.electricGameL10];

    public override void Solve(Hands hands)
    {
        // Rows 0 and 1 go right once and row 3 twice; then row 2 goes left three times.
        Shift(hands, ArboDirection.right, 0, 1, 3, 3);
        Shift(hands, ArboDirection.left, 2, 2, 2);
    }

    public override void Fumble(Hands hands) => Shift(hands, ArboDirection.left, 0, 0, 1, 1, 1, 3);

    private static void Shift(Hands hands, ArboDirection dir, params int[] rows)
    {
        var buttons = HostOf<ElectricGameLevel10_3>().items;
        foreach (int row in rows)
            hands.Press(buttons.Single(button => button.lineIndex == row && button.dir == dir).Owner);
    }
}
