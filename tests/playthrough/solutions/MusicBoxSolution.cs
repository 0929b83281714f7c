/*
 * Uses the handle and then works the switch; the wrong attempt works the switch alone and checks
 * that the flag stays unset.
 */
namespace Tarnhollow.Tests;

/// <summary>Fits the music box's handle and turns it.</summary>
public sealed class MusicBoxSolution : ScreenSolution
{
    public override string Puzzle => "21-1";

    public override bool StaysOpen => true;

    public override Enum[] Needs => [PropId.MusicBoxHandle_C2];

    public override Enum[] Yields => [GameId.MusicBoxTurn21_1, PropId.Runes_C2];

    public override void Solve(Hands hands)
    {
        hands.Use(PropId.MusicBoxHandle_C2);
        hands.Host.Wait(1);
        Turn(hands);
    }

    public override void Fumble(Hands hands)
    {
        Turn(hands);
        Assert.False(UserData.GameIsUnLock(GameId.MusicBoxTurn21_1), "It played without its handle.");
    }

    private static void Turn(Hands hands)
    {
        // A pad confirms without naming a target, while other hands press the switch object, which
        // has to exist by that name.
        if (hands is PadHands pad)
            pad.Confirm();
        else
            hands.Press(Scenes.Find("switch")!);
    }
}
