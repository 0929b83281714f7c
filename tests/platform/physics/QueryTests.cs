/*
 * Checks the queries that find colliders or pick areas at a point, in a circle or box, or along a
 * line. The shapes are spawned from text, and a layer mask narrows each search. Queries with many
 * results fill a list given by the caller and replace what the last one left there, so one list
 * serves a whole test. Pick areas are searched apart from colliders and come sorted, front first.
 */
namespace Tarnhollow.Tests;

public sealed class QueryTests : FreshRun
{
    /// <summary>
    /// A cup 3 wide and 3 high, with a notch from x = 1 to 2 that is open at the top and reaches
    /// down to y = 1.
    /// </summary>
    private const string Cup =
        "PolygonCollider: { shape: [[0, 0], [3, 0], [3, 3], [2, 3], [2, 1], [1, 1], [1, 3], [0, 3]] }";

    [Fact]
    public void AConcaveShapeFollowsItsParentAndItsOwnChanges()
    {
        var parent = Spawn($"{{ children: [{{ {Cup} }}] }}");
        var cup = parent.GetBelow<PolygonCollider>()!;
        Assert.True(cup.Contains(new(0.5f, 2)));
        // The notch lies within the bounds but not within the shape.
        Assert.False(cup.Contains(new(1.5f, 2)));

        (parent.LocalPosition, parent.LocalScale, parent.LocalAngle) = (new(10, 0), new(-2, 1), 90);
        // Local (0.5, 2) scales to (-1, 2), turns to (-2, -1) and moves to (8, -1), inside the
        // cup's wall. In the same way (8, -3) is local (1.5, 2), in the notch.
        Assert.Same(cup, Physics.ColliderAt(new(8, -1), LayerMask.All));
        Assert.Null(Physics.ColliderAt(new(8, -3), LayerMask.All));
        Assert.True(Vector2.Distance(new(7, -6), cup.Bounds.Min) < 1e-4f);

        // The new shape must count at once, without a physics step.
        cup.Shape = Shape.Empty;
        Assert.Null(Physics.ColliderAt(new(8, -1), LayerMask.All));
    }

    [Fact]
    public void OverlapsAndLinesMeetTheRealShapes()
    {
        Spawn("{ name: ball, position: [5, 2], layer: GameLayer, CircleCollider: { isTrigger: true } }");
        Spawn($"{{ name: cup, {Cup} }}");
        Spawn("{ name: fence, OutlineCollider: { shape: [[-9, -9], [9, -9], [9, 9], [-9, 9]] } }");
        List<Collider> found = [];

        // From the middle of the notch the walls are 0.5 away, so 0.4 misses them and 0.6 reaches
        // them.
        Physics.CollidersInCircle(new(1.5f, 2), 0.4f, LayerMask.All, found);
        Assert.Empty(found);
        Physics.CollidersInCircle(new(1.5f, 2), 0.6f, LayerMask.All, found);
        Assert.Equal("cup", Names(found));
        // This box lies wholly in the cup's solid part and crosses no edge, yet finds it. The
        // fence surrounds it too, but an outline has no inside.
        Physics.CollidersInBox(Rect.FromCenter(new(0.5f), new(0.1f)), LayerMask.All, found);
        Assert.Equal("cup", Names(found));
        Physics.CollidersInBox(
            Rect.FromCenter(Vector2.Zero, new(16)), LayerMask.Of(LayerMask.IndexOf("GameLayer")), found);
        Assert.Equal("ball", Names(found));

        List<LineHit> hits = [];
        Physics.CastLine(new(1.5f, 2), new(11.5f, 2), LayerMask.All, hits);
        // Hits come nearest first, one for each collider here: the notch's wall at 2, the ball at
        // 5 - 0.5 and the fence at 9. The ball is hit although it is a trigger.
        Assert.Equal([("cup", 2), ("ball", 4.5f), ("fence", 9)],
            hits.Select(hit => (hit.Collider.Owner.Name, MathF.Round(hit.Point.X, 3))));
    }

    [Fact]
    public void PicksGoByPriorityThenByWhatIsDrawnInFront()
    {
        var root = Spawn("""
            children:
              - { name: urgent, PickArea: { priority: 1, radius: 0.2 } }
              - { name: near, PickArea: {}, children: [{ SpriteRenderer: { sortingLayer: Front } }] }
              - { name: raised, SpriteRenderer: { sortingOrder: 3 }, PickArea: {} }
              - SortingGroup: {}
                children: [{ name: grouped, SpriteRenderer: { sortingLayer: Top }, PickArea: {} }]
              - { name: panel, PickArea: {}, children: [{ name: button, PickArea: {} }] }
              - { name: later, PickArea: {} }
              - { name: off, PickArea: { priority: 9, enabled: false } }
              - { name: masked, layer: UI, PickArea: { priority: 9 } }
            """);
        List<PickArea> found = [];

        PickArea.AllAt(Vector2.Zero, LayerMask.Of(0), found);
        // The priority comes first, then the drawing order, where near counts by its child's
        // sprite. The group keeps grouped behind raised in spite of its Top layer. Areas without a
        // sprite follow, later ones and children first; disabled and masked ones are left out.
        Assert.Equal("urgent near raised grouped later button panel", Names(found));
        // The urgent area reaches just 0.2, so near is the first one at this point.
        Assert.Same(root.Find("near"), PickArea.At(new(0.3f, 0), LayerMask.Of(0))?.Owner);
        Assert.Null(Physics.ColliderAt(Vector2.Zero, LayerMask.All));
    }

    private static string Names(IEnumerable<Footprint> found) => string.Join(' ', found.Select(one => one.Owner.Name));
}
