/*
 * Works the knobs by name in a fixed order and waits after each one until no stick moves, so that
 * the next press or check meets sticks at rest.
 */
namespace Tarnhollow.Tests;

/// <summary>Unbars the loft's shutter.</summary>
public sealed class ShutterSticksSolution : ScreenSolution
{
    public override string Puzzle => "51-1";

    public override Enum[] Yields => [GameId.DoorGame_L51];

    private static StickItemL51_1[] Sticks => HostOf<Level51_1>().stickItems;

    public override void Solve(Hands hands) =>
        Work(hands, "left-latch", "h", "g", "f", "e", "right-latch", "d", "right-latch", "c", "b", "a");

    public override void Fumble(Hands hands)
    {
        // Without the left latch worked first, h must not stay pulled.
        Work(hands, "h");
        Assert.DoesNotContain(Sticks, stick => stick.IsPulled);

        Work(hands, "left-latch", "h", "f");
        Assert.Equal(2, Sticks.Count(stick => stick.IsPulled));

        // Pulled too early, f stands in the way of g's peg.
        Work(hands, "g");
        // The failed pull undoes the earlier ones too: h and f, counted as pulled just above, must
        // be back.
        Assert.DoesNotContain(Sticks, stick => stick.IsPulled || stick.bindRotate?.CurrentIndex == 1);
    }

    private static void Work(Hands hands, params string[] knobs)
    {
        foreach (string knob in knobs)
        {
            // The press goes to the owner of the knob found through the named object.
            hands.Press(Scenes.Find(knob)!.GetBelow<KnobL51_1>()!.Owner);
            hands.Await(() => !Sticks.Any(stick => stick.IsMoving), "the sticks to stop");
        }
    }
}
