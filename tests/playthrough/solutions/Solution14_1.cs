/*
 * Uses the stick and then knocks the bottles in the order of the host's answers. The wrong attempt
 * plays the right tune without the stick, and then plays it backwards with the stick. Play finds
 * the bottle for each colour and lets each knock end before the next.
 */
namespace Tarnhollow.Tests;

/// <summary>Brings the stick to the bottles and plays the tune, after a false note that must not matter.</summary>
public sealed class Solution14_1 : ScreenSolution
{
    public override string Puzzle => "14-1";
    public override Enum[] Needs => [PropId.MetalStick_C2];

    public override Enum[] Yields =>
        [GameId.MetalStick_C2_Used, GameId.BottleGame_Level14_1, AchievementId.FinishBottleGameL14_1];

    public override void Solve(Hands hands)
    {
        // The wrong attempt uses up the stick, so it may already be in place here.
        UseUnlessPlaced(hands, PropId.MetalStick_C2, GameId.MetalStick_C2_Used);
        hands.Host.Wait(1);
        Play(hands, [Item14_1.ItemType.red, .. HostOf<Game14_1>().answers]);
    }

    public override void Fumble(Hands hands)
    {
        var tune = HostOf<Game14_1>().answers;
        Play(hands, tune);
        hands.Use(PropId.MetalStick_C2);
        hands.Host.Wait(1);
        Play(hands, Enumerable.Reverse(tune));
    }

    private static void Play(Hands hands, IEnumerable<Item14_1.ItemType> tune)
    {
        var game = HostOf<Game14_1>();
        foreach (var colour in tune)
        {
            int index = Array.FindIndex(game.items, item => item.itemType == colour);
            if (hands is PadHands pad)
            {
                // A pad moves the selection step by step: from bottle 1 to bottle 4 takes three
                // presses to the right, and a bottle that is already selected takes none.
                int from = Array.FindIndex(game.items, item => item.selectionObj.IsActive);
                for (int step = 0; step < Math.Abs(index - from); step++)
                    pad.Host.Press(index < from ? PadControl.DPadLeft : PadControl.DPadRight);
                pad.Confirm();
            }
            else
            {
                hands.Press(game.items[index].Owner);
            }

            hands.Await(() => !game.IsKnocking, "the knock to end");
        }
    }
}
