/*
 * Plays by clicking and dragging at places on the screen, worked out from where things stand in
 * the world. `UiCamera.Pick` tells what the interface has at a place and
 * `Arbo.GetObjectByScreenPos` what the level has there, and `TryClick` asks both before it clicks.
 * `HeadFor` tries the goal itself first and otherwise a floor point on the way to it, so it may
 * take several calls to arrive. `Press` checks no more than that the place is on the screen, so
 * callers that care about covers ask `IsUncovered` first.
 */
namespace Tarnhollow.Tests;

/// <summary>Plays with the left mouse button alone, so what is covered or off the screen is out of reach.</summary>
public sealed class PointerHands(HeadlessHost host) : Hands(host)
{
    private const int SamplesAcross = 9;
    private const float PathSampleGap = 0.25f;
    private const float ScrollSeconds = 0.5f;
    private const int MostBagClicks = 10;

    private static Rect ScreenArea => new(Vector2.Zero, Screen.Size);

    public override void Press(SceneObject target)
    {
        var place = BootedGame.PlaceOnScreen(target);
        Assert.True(ScreenArea.Contains(place), $"{target} is off the screen.");
        Host.Click(place);
    }

    public override void Drag(DragPiece piece, Vector2 to)
    {
        var camera = Camera.Main!;
        Host.Drag(camera.WorldToScreen(piece.Owner.Position), camera.WorldToScreen(to));
    }

    // A window that has just closed may still be fading out, with a button of that name.
    public override void Back()
    {
        // A button with no `ArboScreen` above it is accepted as well, because the pattern turns
        // down just those whose screen is there and closed.
        static SceneObject? Button() =>
            Scenes.Find("back") is { } back && back.GetAbove<ArboScreen>() is not { IsOpened: false } ? back : null;

        Await(() => Button() is not null, "a back button outside closed windows");
        Press(Button()!);
    }

    public override void ReadOn() => Host.Click(Screen.Size / 2);

    public override void HeadFor(Goal goal)
    {
        var camera = Camera.Main!;
        // A goal with an outline has to be clicked on that outline. If no sample point can be
        // clicked although its middle is in view, something covers it and the test fails; if the
        // middle is out of view, the hero walks nearer instead.
        if (goal.Outline is { } outline)
        {
            if (TryClick(PointsIn(outline), outline.Owner))
                return;
            if (camera.View.Contains(outline.Bounds.Center))
                Assert.Fail($"'{goal.Name}' is covered by {CoverOf(outline)}.");
        }
        else if (camera.View.Contains(goal.Footing) && TryClick([goal.Footing], null))
        {
            return;
        }

        // Trying the path from its far end makes one click carry the hero as far as the view
        // allows.
        var furthestFirst = PointsAlong(goal.PathFrom(Hero!.CurrentPos)).Reverse();
        Assert.True(TryClick(furthestFirst, null), $"No floor leads to '{goal.Name}'.");
    }

    public override void Answer(ControlArea area)
    {
        Await(() => BubbleOf(area) is not null, $"the bubble of {area.Owner}");
        var button = BubbleOf(area)!.clickArea;
        // The bubble can exist before its button can be clicked, so there are two waits.
        Await(() => IsUncovered(button), $"the bubble of {area.Owner} to be on the screen and uncovered");
        Press(button);
    }

    protected override void OpenBag()
    {
        var button = BagControl.instance!.bagBtn.Owner;
        Await(() => button.IsActive && ScreenArea.Contains(BootedGame.PlaceOnScreen(button)), "the bag's button");
        Press(button);
    }

    // The first click on a prop selects it, which may scroll the strip.
    protected override void UseFromBag(BagUIItem item)
    {
        // An item that is covered or off the screen is brought in by the page button nearest to
        // it: one beyond the left end is closer to the left button.
        var bag = BagUI.instance!;
        for (int click = 0; click < MostBagClicks && Arbo.IsBagShow; click++)
        {
            var pageButton = new[] { bag.leftBtn.Owner, bag.rightBtn.Owner }
                .MinBy(button => Vector2.Distance(button.Position, item.Owner.Position))!;
            Press(IsUncovered(item.Owner) ? item.Owner : pageButton);
            // The result is ignored on purpose: running out of time just means that another click
            // is needed, while a closed bag ends the loop.
            Host.WaitUntil(() => !Arbo.IsBagShow, ScrollSeconds);
        }
    }

    private static bool IsUncovered(SceneObject target) => BootedGame.PlaceOnScreen(target) is var place
        && ScreenArea.Contains(place) && UiCamera.Pick(place)?.IsWithin(target) == true;

    /// <summary>
    /// A pick of nothing is not floor, so a place where the interface camera finds no object is not
    /// clicked for walking.
    /// </summary>
    private static bool IsFloor(SceneObject? picked) =>
        picked?.Get<TapArea>() is not null || picked?.Get<ControlArea>() is not null;

    /// <summary>
    /// When the pick at the middle is floor, the interface is not in the way, and the cover is
    /// whatever the level has there.
    /// </summary>
    private static SceneObject? CoverOf(Collider outline)
    {
        var place = Camera.Main!.WorldToScreen(outline.Bounds.Center);
        return UiCamera.Pick(place) is var picked && IsFloor(picked) ? Arbo.GetObjectByScreenPos(place) : picked;
    }

    /// <summary>From the middle outwards.</summary>
    private static IEnumerable<Vector2> PointsIn(Collider outline) =>
        from across in Enumerable.Range(0, SamplesAcross)
        from up in Enumerable.Range(0, SamplesAcross)
        let point = outline.Bounds.Min + outline.Bounds.Size * new Vector2(across + 0.5f, up + 0.5f) / SamplesAcross
        where outline.Contains(point)
        orderby Vector2.Distance(point, outline.Bounds.Center)
        select point;

    /// <summary>
    /// Each leg is cut into equal steps no longer than the gap: a leg of 1.1 gives 5 steps of 0.22.
    /// Steps count from 1, which leaves out the hero's own place, and a leg of no length gives no
    /// points.
    /// </summary>
    private static IEnumerable<Vector2> PointsAlong(Vector2[] path) =>
        from leg in path.Zip(path.Skip(1))
        let count = (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / PathSampleGap)
        from step in Enumerable.Range(1, count)
        select Vector2.Lerp(leg.First, leg.Second, (float)step / count);

    /// <summary>Clicks the first point at which a click reaches an outline, or with none the bare floor.</summary>
    private bool TryClick(IEnumerable<Vector2> points, SceneObject? outline)
    {
        // The points are tested lazily and in the order given, so the caller's order decides which
        // is clicked.
        foreach (var place in points.Select(Camera.Main!.WorldToScreen).Where(ScreenArea.Contains))
        {
            // With a null outline the comparison demands that the level has no object there, which
            // keeps a walking click from setting off a hotspot.
            if (IsFloor(UiCamera.Pick(place)) && Arbo.GetObjectByScreenPos(place) == outline)
            {
                Host.Click(place);
                return true;
            }
        }

        return false;
    }
}
