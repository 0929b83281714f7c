namespace Tarnhollow.Levels;

/// <summary>
/// A piece that a click, a tap and confirm all work alike. The mouse moves the same hover that keys do.
/// </summary>
public abstract class PuzzlePiece : BaseGameItem
{
    /// <summary>Shown while the piece is hovered.</summary>
    public SceneObject? hoverItem;

    /// <summary>The pointer's message, which the host also sends for confirm.</summary>
    public void OnClick()
    {
        if (!ControlEnable || Arbo.IsRightAndMiddleMouseTouch || Arbo.IsBagShow)
            return;

        if (Config.IsFocusSupport)
            HoverThis();
        OnClickItem();
    }

    protected abstract void OnClickItem();

    /// <summary>Asks the host to judge the board.</summary>
    protected void AskHostToCheck() => Owner.SendUp("CheckUnlock");

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        hoverItem?.SetActive(IsHover);
    }

    private void OnHover(bool isOver)
    {
        if (isOver && ControlEnable && Config.IsFocusSupport && !Arbo.IsBagShow)
            HoverThis();
    }
}
