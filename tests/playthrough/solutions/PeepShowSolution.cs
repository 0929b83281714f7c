namespace Tarnhollow.Tests;

/// <summary>The arcade's peep-show: its button sends the ball down the run, and the show plays by itself.</summary>
public sealed class PeepShowSolution : ISolution
{
    public string Puzzle => "10/peep-show";

    public void Solve(Hands hands)
    {
        hands.Await(() => PopUpGame.CurrentGame is { IsShowed: true }, "the peep-show to open");
        var game = Scenes.FindFirst<MovieGame10>()!;
        if (hands is PadHands pad)
            pad.Confirm();
        else
            hands.Press(Scenes.Find("peep-start")!);

        hands.Await(() => game.IsUnlock, "the show to end");
    }
}
