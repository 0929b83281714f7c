/*
 * Tests the developer panel in a booted level 1: who can open it, how it takes and gives up focus,
 * and what its buttons do to the save. The panel is reached by key T once the shortcut is
 * installed, or directly by TestGUI.Show, and is then worked with keys alone.
 */
namespace Tarnhollow.Tests;

public sealed class TestGUITests : BootedGame
{
    private const int FirstPropButton = 3;

    public TestGUITests() : base(boot: false) => Boot("1");

    private static bool HoldsFocus => FocusManager.IsFocusType(FocusManager.FocusType.testGUI);

    [Fact]
    public void OnlyADevelopersRunOpensThePanelAndBackFoldsIt()
    {
        // Without the shortcut installed the key must do nothing, so this press comes before
        // Install.
        Host.Press(Key.T);
        Assert.Null(Scenes.FindFirst<TestGUI>());

        TestGUIShortcut.Install();
        Host.Press(Key.T);
        Assert.True(HoldsFocus);

        Host.Press(Key.Escape);
        Assert.False(HoldsFocus);
        // The same Escape must not also reach the game and open the pause window.
        Assert.False(GUIControl.IsCurrentWindow(ScreenName.Pause));
    }

    [Fact]
    public void AHeldConfirmAddsOnlyTheFirstPropThatIsStillWanted()
    {
        var props = Enum.GetValues<PropId>().Where(prop => prop != PropId.PROP_NONE).ToArray();
        var (used, held, wanted, next) = (props[0], props[1], props[2], props[3]);
        UserData.UnlockGame(GameId.electricWire_Used);
        UserData.AddProp(held);
        foreach (Component area in Scenes.FindAll<IPropArea>())
            area.Owner.SetActive(false);    // the level's own wants would come first
        Spawn($"PropArea: {{ propID: {used}, gameID: electricWire_Used }}");
        Spawn($"SimplePropArea: {{ otherPropIds: [{held}, {wanted}, {next}] }}");
        TestGUI.Show();
        Scenes.FindFirst<TestGUI>()!.SetSelect(FirstPropButton);

        Host.Hold(Key.Space);
        Host.Wait(0.2f);

        // The first prop's game is already unlocked, so it stays at 0; the second stays at the 1
        // given above; the third is added once, and holding the key does not go on to the fourth.
        Assert.Equal([0, 1, 1, 0], props[..4].Select(UserData.GetPropCount));
    }

    [Fact]
    public void TheHighlightWrapsUpToTheChaptersWhichStartAfresh()
    {
        UserData.UnlockGame(GameId.electricWire_Used);
        GoToLevel("7-1");
        TestGUI.Show();

        for (int i = 0; i < 4; i++)
            Host.Press(Key.Up);
        Host.Press(Key.Space);

        WaitForLevel("1");
        Assert.False(UserData.GameIsUnLock(GameId.electricWire_Used));
    }
}
