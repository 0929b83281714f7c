/*
 * Presses each button on until its sign matches the host's answer for it; the wrong attempt runs
 * the same loop but leaves out the last button.
 */
namespace Tarnhollow.Tests;

/// <summary>The mill's upper door: each sign once in every row and column.</summary>
public sealed class LampLockSolution : ScreenSolution
{
    public override string Puzzle => "5-3";

    public override Enum[] Yields => [GameId.Door_up_Level5];

    public override Enum[] Needs => [GameId.electricityFixOk_Level6];

    public override void Solve(Hands hands) => Set(hands, HostOf<Game5_3>().items.Length);

    public override void Fumble(Hands hands) => Set(hands, HostOf<Game5_3>().items.Length - 1);

    private static void Set(Hands hands, int buttons)
    {
        var host = HostOf<Game5_3>();
        foreach (var (button, answer) in host.items.Zip(host.answers).Take(buttons))
        {
            // Adding 4 before the remainder keeps the count from going negative: from sign 3 to
            // answer 1 it is (1 - 3 + 4) % 4 = 2 presses.
            for (int presses = (answer - button.itemType + 4) % 4; presses > 0; presses--)
                hands.Press(button.Owner);
        }
    }
}
