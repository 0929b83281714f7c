/*
 * Turns the panel's clicks and input into calls on other objects. Tab clicks go to the settings
 * board, which drops them while it is turning; buttons and axes go to MenuInput after the base
 * class has handled them. Entering the panel puts the hover on its first item, which gives those
 * moves a place to start.
 */
namespace Tarnhollow.UI;

/// <summary>The panel with the settings board's tabs. Its three game buttons only report their presses.</summary>
public class GameMenuOld : BaseGameMenuContent
{
    public BaseGameMenuItem firstItem = null!;
    public GameMenuBtnLevel0 newGameBtn = null!;
    public GameMenuSetting menuSetting = null!;

    public void ClickNewGame()
    {
        newGameBtn.SetSelect(useTween: false);
        Log.Info("新游戏!");
    }

    public void ClickContinue() => Log.Info("继续游戏!");

    public void ClickAchievement() => Log.Info("打开成就!");

    public void ClickSoundTab() => menuSetting.ChangeTab1();

    public void ClickCreditTab() => menuSetting.ChangeTab2();

    protected override void OnEnterHandle(object?[] args)
    {
        base.OnEnterHandle(args);
        // The field starts as null, so an item must be assigned before the panel is entered.
        firstItem.HoverThis();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        MenuInput.Move(left, right, up, down);
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        MenuInput.Press<BaseGameMenuItem>(type);
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        base.OnButtonUpHandle(type);
        MenuInput.Release<BaseGameMenuItem>(type);
    }
}
