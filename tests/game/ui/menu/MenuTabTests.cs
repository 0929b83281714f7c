/*
 * Builds a miniature settings board with three tabs on one skeleton and drives it by touch and by
 * controller focus. The constructor writes the rig before spawning the stage that names it, then
 * steps once so the first tab is showing. The tests then read the skeleton's animation, the tabs'
 * flags and the focus list.
 */
namespace Tarnhollow.Tests;

public sealed class MenuTabTests : StageRun
{
    private readonly SceneObject stage;

    public MenuTabTests()
    {
        WriteContent("stage.rig.yaml", """
            animations: { turn: { length: 1 }, settle: { length: 1 }, sound: { length: 1 }, credit: { length: 1 } }
            """);
        stage = Spawn("""
            Skeleton: { rig: stage }
            GameMenuSetting:
              boardAnim: { skAnim: /, anim1: turn, anim4: settle, anim3: turn, anim2: settle, anim5: sound, anim8: credit }
              soundBtn: ClickSoundTab
              creditBtn: ClickCreditTab
            GameMenuOld: { firstItem: ClickSoundTab, newGameBtn: ClickNewGame, menuSetting: / }
            GameMenuMiddle: { firstItem: ClickNewGame, rightBtns: [ClickNewGame], rightContent: /GameMenuOld }
            children:
              - each: [ClickNewGame, ClickSoundTab, ClickCreditTab]
                name: $item
                ArboNavigationItem: {}
                ClickArea: {}
                GameMenuBtnLevel0: { clickArea: $item, onPressHandle: /.$(item) }
            """);
        Host.Step();
    }

    [Fact]
    public void TheBoardTurnsToThePressedTabAndIgnoresPressesMeanwhile()
    {
        var board = stage.Require<Skeleton>();
        Assert.Equal("sound", board.Animation);

        Tab("ClickCreditTab").PressByTouch();
        Host.Wait(1.5f);
        // Turning and settling take a second each, so at 1.5 seconds the board is still changing
        // and must drop this press; at 2.5 seconds the change is over.
        Tab("ClickSoundTab").PressByTouch();
        Host.Wait(1);

        Assert.Equal("credit", board.Animation);
        Assert.True(Tab("ClickCreditTab").IsSelected);
        Assert.False(Tab("ClickSoundTab").IsSelected);
    }

    [Fact]
    public void AnEdgeButtonPassesTheControllerToTheNextPanel()
    {
        // The panel's first item is also listed among its right-hand buttons, so a single press to
        // the right is already a move over the edge.
        stage.Require<GameMenuMiddle>().Enter();
        FocusManager.FocusAxisPress(left: false, right: true, up: false, down: false);

        Assert.Equal([stage.Require<GameMenuOld>()], FocusManager.GetActiveFocusList());
        Assert.True(Tab("ClickSoundTab").IsHover);
    }

    private GameMenuBtnLevel0 Tab(string name) => stage.Find(name)!.Require<GameMenuBtnLevel0>();
}
