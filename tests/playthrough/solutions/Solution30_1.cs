/*
 * Presses the suitcase's items by fixed counts and then picks up the ticket; the wrong attempt is
 * one press short on the last item.
 */
namespace Tarnhollow.Tests;

/// <summary>The suitcase, whose ticket is taken by hand.</summary>
public sealed class Solution30_1 : ScreenSolution
{
    public override string Puzzle => "30-1";

    public override bool StaysOpen => true;

    public override Enum[] Yields => [GameId.BoxGame_30_1, PropId.ShipTicket_C3];

    public override void Solve(Hands hands)
    {
        PressEach(hands, HostOf<Game30_1>().items, [5, 4, 2, 4]);
        Collect(hands);
    }

    public override void Collect(Hands hands)
    {
        var host = HostOf<Game30_1>();
        // The ticket can't be taken until it is enabled, so a press made sooner could be lost.
        hands.Await(() => host.shipTicketProp.PickEnable, "the suitcase to open");
        if (hands is PadHands pad)
            pad.Confirm();
        else
            hands.Press(host.shipTicketProp.clickAreaObj!);
    }

    public override void Fumble(Hands hands) => PressEach(hands, HostOf<Game30_1>().items, [5, 4, 2, 3]);
}
