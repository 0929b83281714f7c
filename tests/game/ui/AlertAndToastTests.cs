/*
 * Tests the alert window and the short messages, mostly by the order in which callbacks report to
 * the shared answers list. Ask opens an alert whose three callbacks add "yes", "no" or "closed",
 * so comparing the whole list also catches an answer given twice or not at all. Half-second waits
 * let a window open or close before the next input.
 */
namespace Tarnhollow.Tests;

public class AlertAndToastTests : BootedGame
{
    private readonly List<string> answers = [];

    [Fact]
    public void KeysMoveBetweenTheButtonsAndAnswer()
    {
        Ask();
        // The hover starts on confirm, so Right moves it to cancel and Space then answers no.
        Host.Press(Key.Right);
        Host.Press(Key.Space);
        Ask();
        Host.Press(Key.Space);
        Ask();
        Host.Press(Key.Escape);
        // With only a confirm button there is nothing for Escape to choose: the alert stays open
        // and adds no answer.
        Ask(AlertButtonType.confirm);
        Host.Press(Key.Escape);

        // The closing callback runs before the answer's own.
        Assert.Equal(["closed", "no", "closed", "yes", "closed", "no"], answers);
        Assert.Equal([ScreenName.Alert], GUIControl.CurrentWindowList);
    }

    [Fact]
    public void TheMouseMovesTheHoverAndADoubleClickAnswersOnce()
    {
        Ask();
        var cancel = Find("buttons/cancel");
        Host.MoveMouse(PlaceOnScreen(cancel));
        Host.Step();
        Assert.True(cancel.Require<SimpleNavItem>().IsHover);

        Click(cancel);
        // The second click arrives while the window is already closing and must not answer again.
        Click(cancel);

        Assert.Equal(["closed", "no"], answers);
    }

    [Fact]
    public void AnAlertOpenedByTheClosingOfAnotherStaysAndKeepsItsOwnActions()
    {
        // Since the closing callback runs first, the second alert is already open when the first
        // one's action is due. Each must still run its own action.
        AlertWindow.Show("First", AlertButtonType.confirm, () => answers.Add("first"), close: () =>
            AlertWindow.Show("Second", () => answers.Add("second")));
        Host.Wait(0.5f);
        Host.Press(Key.Space);
        Host.Wait(0.5f);
        Click("buttons/confirm");

        Assert.Equal(["first", "second"], answers);
    }

    [Fact]
    public void NothingBeneathAnAlertOrAFadeCanBeWorked()
    {
        var beneath = Spawn("{ use: ui/menu-button, textId: 1007, layer: UI, position: [-700, 400] }", Find("pages"));
        beneath.Require<Button>().onClick.Add(() => answers.Add("beneath"));
        beneath.Require<SimpleNavItem>().HoverThis();

        AlertWindow.Show("Well?");
        Host.Press(Key.Space);
        Click(beneath);
        GUIControl.CloseAllWindow();
        // The button keeps its hover beneath the alert, so the keys work on it again afterwards.
        Assert.True(beneath.Require<SimpleNavItem>().IsHover);

        ArboManager.Current!.LightToDark(0.2f, () => answers.Add("dark"));
        Host.Wait(0.5f);
        // The screen is still dark here, so this click must be lost; the last one, after the light
        // returns, is the only one that counts.
        Click(beneath);
        ArboManager.Current.DarkToLight(0.2f);
        Host.Wait(0.5f);
        Click(beneath);

        Assert.Equal(["dark", "beneath"], answers);
    }

    [Fact]
    public void ToastsTakeTurns()
    {
        var board = Scenes.FindFirst<MessageBoard>()!;
        // A message left from booting would take the first turn and shift the times below.
        Assert.True(Host.WaitUntil(() => !board.Target.IsActive));

        MessageBoard.Show("one");
        MessageBoard.Show("two", MessageBoard.MessageType.error);
        // After 1.7 seconds the first message still shows, a second later the next has replaced
        // it, and by 4.2 the board is hidden.
        Host.Wait(1.7f);
        Assert.Equal(("one", board.bgTexts[0]), (board.descLabel.CurrentText, board.bg.Sprite));
        Host.Wait(1);
        Assert.Equal(("two", board.bgTexts[1]), (board.descLabel.CurrentText, board.bg.Sprite));
        Host.Wait(1.5f);
        Assert.False(board.Target.IsActive);
    }

    private void Ask(AlertButtonType type = AlertButtonType.confirmAndCancel)
    {
        AlertWindow.Show("Well?", type, () => answers.Add("yes"), () => answers.Add("no"), () => answers.Add("closed"));
        Host.Wait(0.5f);
    }
}
