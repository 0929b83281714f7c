/*
 * Spawns small rigs from inline text and checks the points they produce: recycled pool lines, a
 * circle of segments, a lagging rope and curves sampled halfway. The rigs move on only as the host
 * steps, so a test steps wherever time matters before it reads.
 */
namespace Tarnhollow.Tests;

public sealed class LineTests : FreshRun
{
    private static readonly DrawLineVO Wire = new(new(1, 1), new(5, 1), Color.White);

    [Fact]
    public void ThePoolReusesItsLinesAndHidesThoseLeftOver()
    {
        var pool = Spawn("{ DrawLine: {}, children: [{ name: bare, LineRenderer: {} }, { name: other }] }")
            .Require<DrawLine>();
        // Three lines take the bare child plus two new ones, which with the unrelated one makes
        // four children; going to two and back must add none.
        foreach (int count in (int[])[3, 2, 3])
        {
            pool.RedrawByPoints([.. Enumerable.Repeat(Wire, count)]);
            Assert.Equal(count, pool.Owner.GetAllBelow<LineRenderer>().Length);
        }

        Assert.Equal(4, pool.Owner.Children.Count);
    }

    [Fact]
    public void ACircleIsClosedAndReplacesTheOneBefore()
    {
        var circle = Spawn("{ DrawLine: {}, ArboCircle: {} }").Require<ArboCircle>();
        Host.Step();
        circle.ReDraw();
        var segments = circle.Owner.GetAllBelow<LineRenderer>(includeInactive: true);
        Assert.Equal(63, segments.Length);
        AssertNear(segments[0].Points[0], segments[^1].Points[1]);
    }

    [Fact]
    public void ARopeTrailsBehindItsEndsAndSettlesBetweenThem()
    {
        var pool = Spawn("DrawLine: { useWorldSpace: true, lineInstance: { ArboWaveLine: { pointCount: 4 } } }")
            .Require<DrawLine>();
        var points = pool.DrawOneLine(0, Wire).LineRender.Points;
        pool.SetPositionImmediately();
        AssertNear(new(3, 1), points[2]);

        pool.DrawOneLine(0, Wire with { to = new(5, 5) });
        Host.Step();
        // The middle's new goal is y = (1 + 5) / 2 = 3, so one step must leave it between 1 and 3.
        Assert.InRange(points[2].Y, 1.1f, 2.9f);
        Host.Wait(1);
        AssertNear(new(3, 3), points[2]);
    }

    [Fact]
    public void ACurvesHandlesAreOffsetsFromItsEnds()
    {
        // Read as offsets, the handles stand at (1, 1) and (2, 1), giving x = (1 + 3 + 6 + 2) / 8
        // and y = (3 + 3) / 8.
        AssertNear(new(1.5f, 0.75f), new Bezier(new(1, 0), new(0, 1), new(0, 1), new(2, 0)).GetPointAtTime(0.5f));
        AssertNear(new(2, 0), new BezierCurve(new(0, 0), new(1.4f, 0), new(2.8f, 0), new(4.2f, 0)).Get(0.5f));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"{actual} is not at {expected}");
}
