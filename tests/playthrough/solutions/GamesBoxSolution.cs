/*
 * Turns the blocks of the box in a fixed order, which differs between solving and fumbling. A pad
 * moves the frame to a block and confirms, while a pointer clicks the block directly.
 */
namespace Tarnhollow.Tests;

/// <summary>The games box: suns to the middle and moons to the corners, in seven turns.</summary>
public sealed class GamesBoxSolution : ScreenSolution
{
    public override string Puzzle => "49-1";
    public override Enum[] Yields => [GameId.BoxGameL49, PropId.WaterSwitch_C5];

    public override void Solve(Hands hands) =>
        Turn(hands, new(2, 0), new(1, 2), new(1, 1), new(2, 1), new(0, 2), new(0, 1), new(0, 0));

    public override void Fumble(Hands hands) => Turn(hands, new(2, 2), new(2, 2), new(0, 0), new(1, 1));

    private static void Turn(Hands hands, params ArboPoint2[] blocks)
    {
        var box = HostOf<Level49_1>();
        foreach (var block in blocks)
        {
            // A turn keeps the box busy for a while, and the next move is worked out from where
            // the frame rests.
            hands.Await(() => !box.IsBusy, "the frame to rest");
            if (hands is PadHands pad)
            {
                // From (0, 2) to (2, 1) the way is (2, -1): two presses right and one up.
                var way = block - box.FrameIndex;
                Step(hands, way.IntX, PadControl.DPadLeft, PadControl.DPadRight);
                Step(hands, way.IntY, PadControl.DPadUp, PadControl.DPadDown);
                pad.Confirm();
            }
            else
            {
                // The click is aimed half a unit in from the block's position on both axes.
                var inside = box.quetzalList.GetPosition(block) + new Vector2(0.5f, -0.5f);
                hands.Host.Click(Camera.Showing(box.frame)!.WorldToScreen(inside));
            }
        }
    }

    private static void Step(Hands hands, int steps, PadControl back, PadControl forth)
    {
        for (int i = 0; i < Math.Abs(steps); i++)
            hands.Host.Press(steps < 0 ? back : forth);
    }
}
