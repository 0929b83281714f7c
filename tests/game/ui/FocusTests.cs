/*
 * Checks who receives a button press when several targets hold the focus. Each Target writes its
 * name to the shared heard list, and Press clears that list, sends one confirm and returns the
 * names in the order they were reached. Newer targets come first, and a window or dialog on top
 * keeps the press from those below it.
 */
namespace Tarnhollow.Tests;

public sealed class FocusTests : FreshRun
{
    private readonly List<string> heard = [];

    [Fact]
    public void NormalTargetsShareInputUntilAnImportantOneTakesItAll()
    {
        Enter("a");
        Enter("b");
        Assert.Equal("b a", Press());

        var window = Enter("window", FocusManager.FocusType.window);
        var dialog = Enter("dialog", FocusManager.FocusType.dialog);
        Assert.Equal("dialog", Press());
        Assert.False(FocusManager.IsFocusType(FocusManager.FocusType.none));

        // Leaving uncovers what lay beneath, so the window takes over before the two normal
        // targets share input again.
        FocusManager.ExitFocus(dialog);
        Assert.Equal("window", Press());
        FocusManager.ExitFocus(window);
        Assert.Equal("b a", Press());
    }

    [Fact]
    public void APressThatChangesTheListGoesNoFurther()
    {
        Enter("a");
        var leaver = Enter("leaver");
        // Set after construction because the action has to refer to the target itself. It leaves
        // during its own press, so "a" hears nothing until the next one.
        leaver.Then = () => FocusManager.ExitFocus(leaver);
        Assert.Equal("leaver", Press());
        Assert.Equal("a", Press());
    }

    [Fact]
    public void ADestroyedTargetLeavesTheStack()
    {
        var target = Spawn("BaseFocusObject: { focusType: window }");
        target.Require<BaseFocusObject>().EnterFocus();
        target.Destroy();
        Host.Step();
        // The target never left the focus itself; destroying it and stepping once has to be
        // enough.
        Assert.Null(FocusManager.CurrentFocus);
    }

    private Target Enter(string name, FocusManager.FocusType type = default)
    {
        var target = new Target(type, () => heard.Add(name));
        FocusManager.EnterFocus(target);
        return target;
    }

    private string Press()
    {
        heard.Clear();
        FocusManager.FocusButtonDown([ButtonType.confirm]);
        return string.Join(' ', heard);
    }

    private sealed class Target(FocusManager.FocusType type, Action hear) : IFocus
    {
        public FocusManager.FocusType FocusType => type;

        public Action? Then { get; set; }

        public void OnControllerPress(ButtonType button)
        {
            hear();
            // Runs after the name is noted, so a target that leaves is still heard.
            Then?.Invoke();
        }
    }
}
