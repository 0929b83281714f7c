/*
 * Pins the edges at which level names and prop ids pass from one chapter to the next, with -1 for
 * those that belong to none.
 */
namespace Tarnhollow.Tests;

public sealed class ConfigTests
{
    [Theory]
    [InlineData("Story1", 0)]
    [InlineData("1-2", 1)]
    [InlineData("11", 1)]
    [InlineData("12", 2)]
    [InlineData("24-1", 3)]
    [InlineData("47", 4)]
    [InlineData("51", 5)]
    [InlineData("52", -1)]
    public void ALevelBelongsToTheChapterOfItsNumber(string level, int chapter) =>
        Assert.Equal(chapter, Config.GetChapter(level));

    /// <summary>
    /// A full thousand still belongs to the block below it: 1000 gives 0 and 1001 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, -1)]
    [InlineData(101, 0)]
    [InlineData(1000, 0)]
    [InlineData(1001, 1)]
    [InlineData(5000, 4)]
    [InlineData(8999, 5)]
    [InlineData(9000, 99)]
    public void APropBelongsToTheChapterOfItsId(int prop, int chapter) =>
        Assert.Equal(chapter, Config.GetPropInChapter((PropId)prop));
}
