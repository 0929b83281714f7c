/*
 * Hovers a tab button on entry, clears the hover on exit, and in between steers by the hovered
 * button. A direction pressed at an edge, as listed in leftBtns and rightBtns, hands the
 * controller to that side's panel; any other moves the hover. Confirm goes to the hovered button
 * through MenuInput.
 */
namespace Tarnhollow.UI;

/// <summary>A panel whose edge buttons pass the controller on to the panels at its sides.</summary>
public class GameMenuMiddle : BaseGameMenuContent
{
    public GameMenuBtnLevel0 firstItem = null!;
    public GameMenuBtnLevel0? selectItemFromRight;
    public BaseGameMenuContent? leftContent;
    public List<GameMenuBtnLevel0> leftBtns = [];
    public List<GameMenuBtnLevel0> rightBtns = [];
    public BaseGameMenuContent? rightContent;

    protected override void OnEnterHandle(object?[] args)
    {
        base.OnEnterHandle(args);
        // A plain entry hovers firstItem; coming from the right panel, passed as first argument,
        // hovers selectItemFromRight. Other arguments set no hover.
        if (args is [])
            firstItem.HoverThis();
        else if (args[0] is BaseGameMenuContent from && from == rightContent)
            selectItemFromRight?.HoverThis();
    }

    protected override void OnExitHandle()
    {
        base.OnExitHandle();
        ArboNavigationControl.CleanHover();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (ArboNavigationControl.GetHoverItem<GameMenuBtnLevel0>() is not { } button)
            return;

        // Left wins if both sides are pressed. With no panel on that side, ChangeFocus does
        // nothing and the hover stays.
        if (left && leftBtns.Contains(button))
            ChangeFocus(leftContent);
        else if (!left && right && rightBtns.Contains(button))
            ChangeFocus(rightContent);
        else
            ArboNavigationControl.Move(left, right, up, down);
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        MenuInput.Press<GameMenuBtnLevel0>(type);
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        base.OnButtonUpHandle(type);
        MenuInput.Release<GameMenuBtnLevel0>(type);
    }
}
