/*
 * Parses four rows of the route and checks how their deeds fall into goes, by writing the goes
 * back out as text and comparing that with the text expected.
 */
namespace Tarnhollow.Tests;

public sealed class RowTests
{
    /// <summary>Goes are split by bars, and the deeds of one go by plus signs.</summary>
    [Theory]
    [InlineData("2: shut 4, touch constable x3", "shut 4 | touch constable x3")]
    [InlineData("1: use gun_C1 bullet_C1", "use gun_C1 | use bullet_C1")]
    [InlineData("14: go 12 then go 14 then walk fence-stand, go 12", "go 12 + go 14 + walk fence-stand | go 12")]
    [InlineData("1: use gun_C1 bullet_C1 then go 3", "use gun_C1 + use bullet_C1 + go 3")]
    public void DoesJoinedDeedsInOneGo(string text, string goes)
    {
        var row = Row.Parse("route", 1, text);
        // The count is left out when it is 1, so `touch constable x3` keeps its count and `go 12`
        // gets none.
        string Show(Deed deed) =>
            $"{deed.Verb.ToString().ToLowerInvariant()} {deed.Target}{(deed.Times > 1 ? $" x{deed.Times}" : "")}";
        Assert.Equal(goes, string.Join(" | ", row.Goes.Select(go => string.Join(" + ", go.Select(Show)))));
    }
}
