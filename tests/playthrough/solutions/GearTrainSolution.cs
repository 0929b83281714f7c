namespace Tarnhollow.Tests;

/// <summary>Fits the tower clock's new gear, and moves the others to their axles.</summary>
public sealed class GearTrainSolution : ScreenSolution
{
    public override string Puzzle => "31-1";

    public override Enum[] Needs => [PropId.Gear_C3];

    public override Enum[] Yields => [GameId.Gear_C3_Used, GameId.ClockFixed_L30, AchievementId.FinishClockGameL31_1];

    public override void Solve(Hands hands)
    {
        if (UserData.HasProp(PropId.Gear_C3))
            hands.Use(PropId.Gear_C3);
        hands.Await(() => HostOf<Game31_1>() is { CanSkip: true, brokenGearItem.isBroken: false }, "the new gear");
        Arrange(hands);
    }

    // Everything is right but for the gap that the broken gear leaves, which no other gear may fill.
    public override void Fumble(Hands hands)
    {
        var works = HostOf<Game31_1>();
        hands.Press(works.brokenGearProp.Owner);
        Assert.True(UserData.HasProp(PropId.BrokenGear_C3));
        Assert.False(works.brokenGearItem.Owner.IsActive);
        hands.Host.Wait(3);

        Arrange(hands);
        hands.Drag(works.firstFocusItem, works.brokenGearItem.Owner.Position);
        Assert.Same(works.firstFocusItem.answerArea, works.firstFocusItem.InArea);
        Assert.Equal(3, works.gearItems.Count(gear => gear.IsRotate));
        Assert.False(works.CanSkip);
    }

    private static void Arrange(Hands hands)
    {
        // Backwards, so that gears are dropped on axles that are still taken.
        foreach (var gear in Enumerable.Reverse(HostOf<Game31_1>().gearItems))
        {
            if (gear.answerArea is { } axle && gear.InArea != axle)
                hands.Drag(gear, axle.Owner.Position);
        }
    }
}
