/*
 * Steers the claw right and then up until it is level with a toy, and then sets it off. Both
 * attempts go through Grab: the solution aims at the host's right toy, the wrong one at a bear
 * that must be lifted and end up where it stood.
 */
namespace Tarnhollow.Tests;

/// <summary>The arcade's claw machine.</summary>
public sealed class Solution10_2 : ScreenSolution
{
    /// <summary>
    /// Steering stops this far short of the toy on each axis: for a toy at x = 2 it ends once the
    /// grip is past 1.92.
    /// </summary>
    private const float CloseEnough = 0.08f;

    public override string Puzzle => "10-2";
    public override Enum[] Needs => [GameId.electricGameL10];
    public override Enum[] Yields => [GameId.mickyeGame_Level10, PropId.mickeyMouse_C1, AchievementId.DollQuickGetL10_2];

    public override void Solve(Hands hands) => Grab(hands, HostOf<GameLevel10_2>().rightToyItem);

    public override void Fumble(Hands hands)
    {
        var toy = Scenes.Find("bear-front")!;
        var place = toy.Position;
        Grab(hands, toy);
        // The lift is awaited first, because a claw that missed would also leave the bear in its
        // place.
        hands.Await(() => toy.Position.Y > place.Y + 1, "the bear to be lifted");
        hands.Await(() => HostOf<GameLevel10_2>().CanControl, "the claw to come back");
        Assert.Equal(place, toy.Position);
    }

    private static void Grab(Hands hands, SceneObject toy)
    {
        var grip = HostOf<GameLevel10_2>().toyRole.toyAnchor;
        // The claw is steered only right and up, so it has to start to the left of the toy and
        // below it.
        Steer(hands, "right", Vector2.UnitX, () => grip.Position.X > toy.Position.X - CloseEnough);
        Steer(hands, "up", Vector2.UnitY, () => grip.Position.Y > toy.Position.Y - CloseEnough);
        if (hands is PadHands pad)
            pad.Confirm();
        else
            hands.Press(Scenes.Find("CatchButton")!);
    }

    private static void Steer(Hands hands, string arrow, Vector2 tilt, Func<bool> arrived)
    {
        var host = hands.Host;
        if (hands is PadHands)
        {
            host.TiltStick(tilt);
            hands.Await(arrived, $"the claw to go {arrow}");
            host.TiltStick(Vector2.Zero);
            return;
        }

        host.MoveMouse(BootedGame.PlaceOnScreen(Scenes.Find($"arrow-{arrow}")!));
        host.Hold(Key.MouseLeft);
        hands.Await(arrived, $"the claw to go {arrow}");
        host.Release(Key.MouseLeft);
    }
}
