namespace Tarnhollow.Tests;

public sealed class ArboToolTests
{
    [Theory]
    [InlineData(0, 1, 270, 0)]
    [InlineData(0, -1, 90, -180)]
    [InlineData(1, 0, 180, -90)]
    [InlineData(-1, 0, 0, 90)]
    [InlineData(-1, -1, 45, -225)]
    [InlineData(0, 0, 0, 0)]
    public void DirectionsBecomeAngles(float x, float y, float fromLeft, float fromUp)
    {
        Assert.Equal(fromLeft, ArboTool.PointToAnger(Vector2.Zero, new(x, y)), 3);
        Assert.Equal(fromUp, ArboTool.GetZAngleByDirection(new(x, y)), 3);
    }

    [Theory]
    [InlineData(350, 10, 10)]
    [InlineData(-100, 90, -270)]
    [InlineData(0, 180, -180)]
    [InlineData(300, 0, 360)]
    [InlineData(20, 720, 0)]
    public void DialsTurnTheShorterWay(float angle, float target, float expected) =>
        Assert.Equal(expected, ArboTool.GetNearestRotation(angle, target), 3);

    [Fact]
    public void SegmentsCrossWithinBeyondOrNever()
    {
        Assert.Equal(1, ArboTool.LineLineIntersection(out var point, new(0, 0), new(2, 2), new(0, 2), new(2, 0)));
        Assert.Equal(new(1, 1), point);
        Assert.Equal(-1, ArboTool.LineLineIntersection(out point, new(0, 0), new(1, 1), new(0, 4), new(4, 0)));
        Assert.Equal(new(2, 2), point);
        Assert.Equal(0, ArboTool.LineLineIntersection(out _, new(0, 0), new(1, 1), new(0, 1), new(1, 2)));
        Assert.Equal(1, ArboTool.LineLineIntersection(out _, new(0, 0), new(1, 1), new(1, 1), new(3, 0)));

        for (float x = 0.1f; x < 3; x += 0.1f)
            Assert.Equal(
                1, ArboTool.LineLineIntersection(out _, new(-1.3f, 0.7f), new(3.1f, 2), new(x, -5), new(x, 5)));
    }

    [Fact]
    public void CurvesRunFromEndToEndAndPolygonsHaveAnInside()
    {
        Vector2[] corners = [new(0, 0), new(2, 4), new(4, 0)];
        Assert.Equal([new(0, 0), new(2, 2), new(4, 0)], ArboTool.ExchangeSmoothCurve(corners, 0.4f));
        Assert.True(ArboTool.IsPositionInPoly(corners, new(2, 1)));
        Assert.False(ArboTool.IsPositionInPoly(corners, new(0.5f, 3)));
    }

    [Fact]
    public void FlagsCountFromOne()
    {
        Assert.Equal(int.MinValue | 1, ArboTool.BitAdd(ArboTool.BitAdd(0, 1), 32));
        Assert.True(ArboTool.BitCheck(8, 4));
        Assert.Equal(1, ArboTool.BitDel(9, 4));
    }

    [Theory]
    [InlineData(59, false, 0, 0)]
    [InlineData(59, true, 0, 1)]
    [InlineData(3599, true, 1, 0)]
    [InlineData(3725, false, 1, 2)]
    [InlineData(-5, true, 0, 0)]
    public void SecondsSplitIntoHoursAndMinutes(float seconds, bool ceil, int expectedHours, int expectedMinutes)
    {
        ArboTool.SecordsToTime(seconds, out int hours, out int minutes, ceil);
        Assert.Equal((expectedHours, expectedMinutes), (hours, minutes));
    }
}
