/*
 * Presses the bolts by name in a given order, the right one to solve the door and a wrong one to
 * fumble it.
 */
namespace Tarnhollow.Tests;

/// <summary>The mill's lower door: the bolts from seed to loaf.</summary>
public sealed class BoltsSolution : ScreenSolution
{
    public override string Puzzle => "5-2";

    public override Enum[] Yields => [GameId.door_Level5];

    public override void Solve(Hands hands) => Draw(hands, "seed", "sprout", "ear", "flour", "loaf");

    public override void Fumble(Hands hands)
    {
        Draw(hands, "seed", "seed", "loaf", "sprout", "ear", "flour");
        var bolts = HostOf<Game5_2>().items;
        // Waits until no bolt is shown or moving, so that a later try does not press one in
        // mid-move.
        hands.Await(() => bolts.All(bolt => !bolt.IsShow && !bolt.IsTweening), "the bolts to shoot back");
    }

    private static void Draw(Hands hands, params string[] bolts)
    {
        foreach (string bolt in bolts)
            hands.Press(Scenes.Find($"bolt-{bolt}")!);
    }
}
