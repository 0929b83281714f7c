/*
 * Uses the gloves and then the snips, skipping either if it is already in place.
 */
namespace Tarnhollow.Tests;

/// <summary>The live wire on the hens' fence.</summary>
public sealed class Solution14_2 : ScreenSolution
{
    public override string Puzzle => "14-2";

    public override bool StaysOpen => true;

    public override Enum[] Needs => [PropId.RubberGolves_C2, PropId.Hawkbill_C2];

    public override Enum[] Yields => [GameId.ElectricGame_Level14_2, PropId.CopperWire_C2, AchievementId.CutOffWireL14];

    public override void Solve(Hands hands)
    {
        // The gloves must come first: as the wrong attempt checks, the snips alone stay in the bag
        // and set off the shock animation.
        UseUnlessPlaced(hands, PropId.RubberGolves_C2, GameId.RubberGolves_C2_Used);
        UseUnlessPlaced(hands, PropId.Hawkbill_C2, GameId.Hawkbill_C2_Used);
    }

    public override void Fumble(Hands hands)
    {
        hands.Use(PropId.Hawkbill_C2);
        Assert.True(UserData.HasProp(PropId.Hawkbill_C2), "The snips were spent without the gloves.");
        Assert.Equal("zap", Scenes.FindAll<Skeleton>().Single(rig => rig.Owner.Name == "shock").Animation);
    }
}
