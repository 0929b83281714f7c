/*
 * Turns the acts of a player into presses of pad buttons and tilts of the stick. Things that are
 * pressed are first hovered: `Search` finds the shortest way over the neighbours that the
 * navigation items report, and the South button then confirms. Walking and dragging steer with the
 * stick instead, reading the position anew before each tilt and giving up after `MostCorrections`.
 * Both centre the stick when their steering ends.
 */
namespace Tarnhollow.Tests;

/// <summary>Plays with a pad alone.</summary>
public sealed class PadHands(HeadlessHost host) : Hands(host)
{
    private const float CloseEnough = 0.1f;
    private const float SteeringSeconds = 0.03f;
    private const int MostCorrections = 600;

    public override void Press(SceneObject target)
    {
        Hover(target);
        Confirm();
    }

    public override void Drag(DragPiece piece, Vector2 to)
    {
        Press(piece.Owner);
        var held = piece.Drag.Owner;
        // The piece may stop being dragged before it is within reach of the place; that ends the
        // steering too, and does not count as a failure.
        bool IsOnTheWay() => piece.IsDraging && Vector2.Distance(held.Position, to) > CloseEnough;
        for (int i = 0; i < MostCorrections && IsOnTheWay(); i++)
            Host.TiltStick(Vector2.Normalize(to - held.Position));

        Assert.False(IsOnTheWay(), $"The pad never brought {piece.Owner} to {to}: it stopped at {held.Position}.");
        Host.TiltStick(Vector2.Zero);
        // A piece still held needs a second press to be let go. One that is no longer held must
        // not get it, since the press would then act on something else.
        if (piece.IsDraging)
            Confirm();
    }

    public override void Back() => Host.Press(PadControl.East);

    public override void ReadOn() => Confirm();

    public override void HeadFor(Goal goal)
    {
        var hero = Hero!;
        // Dividing the offset by the speeds allows for a hero who walks faster along one axis.
        // With speeds 2 and 1, an offset of (2, 1) becomes an even tilt of (1, 1) before it is
        // normalized.
        var speeds = new Vector2(hero.controllerFSM.walkHSpeed, hero.controllerFSM.walkVSpeed);
        // Steering ends early when the hero is replaced or control is taken away, so the caller
        // must check whether the goal was reached.
        for (int i = 0; i < MostCorrections && hero == Hero && Arbo.ControlEnable; i++)
        {
            var here = hero.CurrentPos;
            // Points already reached are skipped from the front of the path; when none remain, the
            // hero has arrived.
            var ahead = goal.PathFrom(here).SkipWhile(point => Vector2.Distance(point, here) < CloseEnough);
            if (ahead.ToArray() is not [var next, ..])
                break;

            Host.TiltStick(Vector2.Normalize((next - here) / speeds));
            Host.Wait(Vector2.Distance(next, here) > 1 ? SteeringSeconds : 0);
        }

        Host.TiltStick(Vector2.Zero);
    }

    public override void Answer(ControlArea area)
    {
        Await(() => BubbleOf(area) is not null, $"the bubble of {area.Owner}");
        Confirm();
    }

    public void Confirm() => Host.Press(PadControl.South);

    /// <summary>Moves the hover to an item by the fewest presses of the direction pad.</summary>
    public void Hover(SceneObject target)
    {
        var item = target.GetBelow<ArboNavigationItem>() ?? target.GetAbove<ArboNavigationItem>();
        Assert.True(item is not null, $"A pad cannot point at {target}.");
        // With nothing hovered, or no way from what is, one press to the right may bring the hover
        // to where a way exists. The way is then sought again, and if there is still none the
        // assertion below fails.
        if (ArboNavigationControl.CurrentHoverItem is null || WayTo(item) is null)
            Host.Press(PadControl.DPadRight);

        foreach (var direction in WayTo(item) ?? [])
            Host.Press(direction);
        Assert.True(item.IsHover, $"The pad cannot get to {target}.");
    }

    protected override void OpenBag() => Host.Press(PadControl.RightTrigger);

    protected override void UseFromBag(BagUIItem item) => Press(item.Owner);

    /// <summary>
    /// Null means that nothing is hovered or no way exists; an empty array means that the item is
    /// hovered already.
    /// </summary>
    private static PadControl[]? WayTo(ArboNavigationItem item) =>
        ArboNavigationControl.CurrentHoverItem is { } hovered ? Search.Shortest(hovered, item, Neighbours) : null;

    private static IEnumerable<(PadControl, ArboNavigationItem)> Neighbours(ArboNavigationItem item)
    {
        (PadControl Direction, ArboNavigationItem? Item)[] around =
        [
            (PadControl.DPadLeft, item.GetLeft()), (PadControl.DPadRight, item.GetRight()),
            (PadControl.DPadUp, item.GetUp()), (PadControl.DPadDown, item.GetDown()),
        ];
        return around.Where(next => next.Item is not null).Select(next => (next.Direction, next.Item!));
    }
}
