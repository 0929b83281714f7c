/*
 * Tests how the game page's menu buttons fan out and fold back, using a copy of the page with four
 * made-up buttons. Each button rests at an x equal to its number and folds to 0, so the x
 * positions alone tell whether the fan is open.
 */
namespace Tarnhollow.Tests;

public class GamePageFanTests : BootedGame
{
    [Fact]
    public void TheFanOpensLastButtonFirstAndFoldsAgainLeavingOutInactiveButtons()
    {
        var owner = Resources.LoadTemplate("Scenes/Game")!.Copy(Find("pages"));
        var page = owner.Require<GameScene>();
        page.menuBtns = [.. Enumerable.Range(1, 4).Select(place => AddButton(owner, place))];
        page.menuBtns[1].Owner.SetActive(false);
        page.OpenScreen();
        Host.Wait(0.5f);
        // Delays grow by 0.05 from the last button backwards: 0, 0.05 and 0.1. The inactive second
        // button takes no turn.
        Assert.Equal([0.1f, 0, 0.05f, 0], page.menuBtns.Select(button => button.tweenPos.Delay));
        // The inactive button is not moved and stays at 2.
        Assert.Equal([0, 2, 0, 0], Places());

        page.ClickSwitchBtn();
        Host.Wait(0.5f);
        Assert.Equal([1, 2, 3, 4], Places());

        page.ClickSwitchBtn();
        Host.Wait(0.5f);
        Assert.Equal([0, 2, 0, 0], Places());

        IEnumerable<float> Places() => page.menuBtns.Select(button => button.Owner.LocalPosition.X);
    }

    private static GameUIMenuBtn AddButton(SceneObject page, int place)
    {
        var owner = new SceneObject("button", page) { LocalPosition = new(place, 0) };
        return owner.Add<GameUIMenuBtn>(button =>
        {
            // Starting from zero puts the folded place at 0, and 0.2 seconds plus the longest
            // delay of 0.1 fit in the half-second waits.
            button.tweenPos = owner.Add<TweenPosition>(tween => (tween.From, tween.Duration) = (Vector2.Zero, 0.2f));
            button.tweenScale = owner.Add<TweenScale>();
            button.playTween = owner.Add<TweenPlayer>();
        });
    }
}
