/*
 * Checks which item the hover reaches when it moves right from an item at the origin, given two
 * candidates at varying places and with varying settings.
 */
namespace Tarnhollow.Tests;

public class NavigationTests : FreshRun
{
    /// <summary>
    /// Distance off the line weighs more than distance along it: b at (2, 1.5) is nearer in a
    /// straight line than a at (3, 0), yet a wins. An item at 45 degrees, (2, 2), is still reached,
    /// but (2, 2.1) is not.
    /// </summary>
    [Theory]
    [InlineData("[3, 0]", "[2, 1.5]", "constraint: None", "a")]
    [InlineData("[2, 1]", "[2, -1]", "constraint: None", "b")]
    [InlineData("[-1, 0]", "[2, 2]", "constraint: None", "b")]
    [InlineData("[-1, 0]", "[2, 2.1]", "constraint: None", "start")]
    [InlineData("[3, 0]", "[1, 0]", "constraint: None, group: 1", "a")]
    [InlineData("[3, 0]", "[1, 0]", "constraint: Explicit", "a")]
    public void MovingRightFindsTheNearestItemInLine(string a, string b, string settingsOfB, string expected)
    {
        var root = Spawn($$"""
            children:
              - { name: start, ArboNavigationItem: { constraint: Horizontal, right: hidden } }
              - { name: hidden, active: false, position: [0.5, 0], ArboNavigationItem: { constraint: None } }
              - { name: a, position: {{a}}, ArboNavigationItem: { constraint: None } }
              - { name: b, position: {{b}}, ArboNavigationItem: { {{settingsOfB}} } }
            """);
        ArboNavigationControl.SetHover(root.GetBelow<ArboNavigationItem>());

        // The start is bound to Horizontal, so this must not move the hover, even to a b that lies
        // above.
        ArboNavigationControl.MoveUp();
        ArboNavigationControl.MoveRight();

        Assert.Equal(expected, ArboNavigationControl.CurrentHoverItem!.Owner.Name);
        root.SetActive(false);
        Assert.Null(ArboNavigationControl.CurrentHoverItem);
    }
}
