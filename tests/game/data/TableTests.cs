/*
 * Checks how table text is split into cells and how the configuration copes with faulty tables.
 * The first two tests work on text in memory; the last writes content files and then runs
 * ConfigManager.Init over them.
 */
namespace Tarnhollow.Tests;

public sealed class TableTests : FreshRun
{
    /// <summary>
    /// Blank lines give no row and a trailing comma no cell. A quote closing a cell that began with
    /// one ends that cell, and an unclosed quote runs to the end. Inside quotes \n becomes a line
    /// break, while \t stays as written.
    /// </summary>
    [Theory]
    [InlineData("1,a,\r\n\r\n1,,b", "1|a / 1||b")]
    [InlineData("ab\"cd\",e\n\"ab\"cd,e", "abcd|e / ab|cd|e")]
    [InlineData("\"a,\r\n\"\"\\\"\\n\\t\"\n\\n", "a,\r\n\"\"\n\\t / \\n")]
    [InlineData("a,\"\",b,\"open", "a||b|open")]
    public void TextSplitsIntoRowsAndCells(string text, string expected) =>
        Assert.Equal(expected, string.Join(" / ", CSV.ParseCSV(text, ',').Select(row => string.Join('|', row))));

    [Fact]
    public void CommentsAreSkippedShortRowsPaddedAndTheLaterDuplicateFound()
    {
        // A leading # drops a column or a row, and the byte order mark must not become part of
        // "id".
        CSV table = new("t", "\uFEFFid,#note,name\n#1,x,y\n1,x,a,extra\n2\n1,x,b");

        Assert.Equal(3, table.Count);
        Assert.Equal(new() { ["id"] = "2", ["name"] = "" }, table.GetDataById(2));
        Assert.Equal("b", table.GetValueByIdAndName(1, "name"));
    }

    [Fact]
    public void AFaultyTableOrRowIsReportedAndTheRestStillLoads()
    {
        WriteContent("Config/level.txt", "id,enable\n1,\n2,0");
        WriteContent("Config/language.txt", "id,file,name\n1002,en,English");
        WriteContent("Config/en.txt", "id,dialog\n11003,one[n]two");
        // The type "x" is no number, so that row is skipped and the good one after it still loads.
        WriteContent("Config/hint.txt", "id,dialogId,resourceId,type\nbad,1,a,x\ngood,1,a,1");
        ConfigManager.Init();

        AssertLogged("csv文件不存在：Config/VideoText");
        AssertLogged("skipped the row 'bad");
        Assert.Equal(GameHintType.game, ConfigManager.GetHintConfig("good").type);
        Assert.Equal("one\ntwo", ConfigManager.GetPropName(PropId.bullet_C1));
        Assert.Equal("", ConfigManager.GetDialogText(2046));
        // An empty enable cell counts as enabled; 0 switches the level off.
        Assert.True(ConfigManager.GetLevelConfig("1").inited);
        Assert.False(ConfigManager.GetLevelConfig("2").inited);
    }
}
