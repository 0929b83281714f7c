namespace Tarnhollow.Tests;

/// <summary>The painter's table: each of the six pairs of the four paints, once.</summary>
public sealed class PaintTableSolution : ScreenSolution
{
    // The buckets stand two by two, in this order.
    private const int Red = 0, Yellow = 1, Blue = 2, White = 3;

    public override string Puzzle => "16-1";

    public override Enum[] Yields => [GameId.ColorGame_16_1];

    public override void Solve(Hands hands) =>
        Scoop(hands, Red, Yellow, Blue, Red, Red, White, Yellow, Blue, White, Yellow, Blue, White);

    /// <summary>One paint twice, one mix in both orders, and a press while the shovel works.</summary>
    public override void Fumble(Hands hands)
    {
        var table = HostOf<Level16_1>();
        Scoop(hands, Red, Red, Red, Blue, Blue, Red);
        Press(hands, White);
        Press(hands, Yellow);
        Assert.Same(table.buckets[White], table.CurrentHoverItem);
        hands.Await(() => table.CanControl, "the shovel to rest");
        Assert.False(table.drawBoard.Has2Color);
        var filled = Assert.Single(table.colorAreas, area => !area.IsEmpty);
        Assert.True(filled.IsSameType(ColorItem16_1.SkinType.red_blue));
    }

    private static void Scoop(Hands hands, params int[] buckets)
    {
        var table = HostOf<Level16_1>();
        foreach (int bucket in buckets)
        {
            Press(hands, bucket);
            hands.Await(() => table.CanControl, "the shovel to rest");
        }
    }

    private static void Press(Hands hands, int bucket)
    {
        if (hands is not PadHands pad)
        {
            hands.Press(HostOf<Level16_1>().buckets[bucket].Owner);
            return;
        }

        pad.Host.Press(bucket is Red or Blue ? PadControl.DPadLeft : PadControl.DPadRight);
        pad.Host.Press(bucket is Red or Yellow ? PadControl.DPadUp : PadControl.DPadDown);
        pad.Confirm();
    }
}
