namespace Tarnhollow.Tests;

/// <summary>The light walk of the arcade's circuit, on boards that the screen itself never shows.</summary>
public sealed class CircuitTests : BootedGame
{
    // In the order of the types.
    private const string Shapes = " ╴╶╵╷┐┌─┘└│┤┴";

    [Theory]
    [InlineData("┌┐/└┘", 0, "**/**")] // a loop through the source
    [InlineData("╶┐ /┌┤╷/└┘╵", 0, "** /**./**.")] // a branch that closes on itself
    [InlineData("┌┐╷/└┴┘", 2, "***/***")] // the source has no opening on its right
    [InlineData("╶─╴", 1, "***")] // current leaves the source both ways
    [InlineData("╶┤/ ╵", 1, "**/ *")] // and by every opening but the right
    [InlineData(" ┌┐/╶┴┘", 4, " **/***")] // and not only before current comes back round to it
    [InlineData("╶ ╴", 0, "* .")]
    public void TheWalkEndsWithEveryReachableBlockLit(string layout, int source, string lit)
    {
        var board = Build(layout, source);

        Assert.Equal(lit, Lights(board));
    }

    [Fact]
    public void AnEmptyCellMovesWithItsRowAndNeedsNoLight()
    {
        var board = Build(" ╴╶", 2);
        Host.Wait(0.1f);

        board.MoveBy(0, ArboDirection.right);
        Host.Wait(1);
        Assert.Equal("* .", Lights(board));
        Assert.True(Build("╶╴ ", 0).IsAllLight());
    }

    private static string Lights(ElectricItemList10_3 board) => string.Join('/',
        from y in Enumerable.Range(0, board.vCount)
        select string.Concat(
            from x in Enumerable.Range(0, board.hCount)
            select board.GetBlock(x, y) is { } block ? block.isLight ? '*' : '.' : ' '));

    private ElectricItemList10_3 Build(string layout, int source)
    {
        if (LevelControl.CurrentLevel != "10-3")
            GoToLevel("10-3");
        var board = Scenes.FindFirst<ElectricItemList10_3>()!;
        string[] rows = layout.Split('/');
        (board.hCount, board.vCount, board.headBlockIndex) = (rows[0].Length, rows.Length, source);
        board.types = [.. string.Concat(rows).Select(shape => (ElectricItemType10_3)Shapes.IndexOf(shape))];
        board.ReCreat();
        return board;
    }
}
