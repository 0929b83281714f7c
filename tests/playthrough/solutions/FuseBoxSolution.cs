/*
 * Puts the wire in and presses every switch to solve the box; the fumble presses the switches
 * without using the wire.
 */
namespace Tarnhollow.Tests;

/// <summary>The cellar's fuse box: the wire, then every switch.</summary>
public sealed class FuseBoxSolution : ScreenSolution
{
    public override string Puzzle => "7-1";

    public override Enum[] Yields =>
        [GameId.electricWire_Used, GameId.electricityFixOk_Level6, AchievementId.FixElectricBoxL7_1];

    public override Enum[] Needs => [GameId.electricKey_Used, PropId.electricWire_C1];

    public override void Solve(Hands hands)
    {
        // The wire is used only while it is held, so the solution also works once it has left the
        // bag.
        if (UserData.HasProp(PropId.electricWire_C1))
            hands.Use(PropId.electricWire_C1);
        TurnEverySwitch(hands);
    }

    public override void Fumble(Hands hands)
    {
        TurnEverySwitch(hands);
        // Having been pressed, the switches must all be off again.
        Assert.DoesNotContain(HostOf<GameLevel7_1>().items, item => item.IsSwitchOn);
    }

    private static void TurnEverySwitch(Hands hands)
    {
        foreach (var item in HostOf<GameLevel7_1>().items)
            hands.Press(item.Owner);
    }
}
