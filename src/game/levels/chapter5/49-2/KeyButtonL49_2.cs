/*
 * Swaps a key between its raised and pressed objects as it is held, released or left by the
 * pointer, and sends its clicks up to Level49_2.
 */
namespace Tarnhollow.Levels;

/// <summary>A key of the safe, which stays down for as long as it is held.</summary>
public sealed class KeyButtonL49_2 : PuzzlePiece
{
    public SceneObject normalItem = null!;
    public SceneObject pressItem = null!;
    public ClickArea? clickArea;
    public BtnType btnType;

    /// <summary>
    /// The digits must stay consecutive and ascending, because Level49_2 subtracts Num0 from a
    /// key's type to get its digit.
    /// </summary>
    public enum BtnType { Del, Enter, Num0, Num1, Num2, Num3, Num4, Num5, Num6, Num7, Num8, Num9 }

    public void OnPressItem() => ShowPressed(ControlEnable);

    public void OnPressUpItem() => ShowPressed(false);

    protected override void OnAwake()
    {
        base.OnAwake();
        clickArea ??= Owner.Require<ClickArea>();
        clickArea.pressHandles.Add(OnPressItem);
        clickArea.releaseHandles.Add(OnPressUpItem);
        ShowPressed(false);
    }

    protected override void OnClickItem() => Owner.SendUp(nameof(Level49_2.OnClickItemBtn), this);

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        // A key that loses the hover is raised here, without waiting for its release.
        if (!IsHover)
            OnPressUpItem();
    }

    private void ShowPressed(bool isPressed)
    {
        normalItem.SetActive(!isPressed);
        pressItem.SetActive(isPressed);
    }
}
