/*
 * Keeps one moving light, at lightIndex, among lamps that may stay lit behind it. Pressing the
 * right-hand button puts out the lamp at the index and lights the next; the other returns the
 * index to the first lamp without putting anything out. Every lamp lit through ShowLight leads to
 * a check, and the puzzle is solved when all are lit.
 */
namespace Tarnhollow.Levels;

/// <summary>The television's lamps: one button moves the light on, the other leaves it and starts a new one.</summary>
public sealed class Game33_1 : PuzzleHost
{
    public ItemBtn33_1[] itemBtns = [];

    /// <summary>In order; by default all the lamps below the host.</summary>
    public Item33_1[] lightItems = [];

    private int lightIndex;

    private static ItemBtn33_1? HoveredButton => ArboNavigationControl.GetHoverItem<ItemBtn33_1>();

    public void LightNextItem()
    {
        // A lamp left lit earlier goes out too if the light moves onto it and then on; past the
        // last lamp the index returns to 0.
        ShowLight(lightIndex, false);
        lightIndex = (lightIndex + 1) % lightItems.Length;
        ShowLight(lightIndex, true);
    }

    public void LightFirstItem()
    {
        // The old lamp stays lit. With three lamps, first, next, next leaves the third lit; first,
        // next adds the second; a last first lights them all.
        lightIndex = 0;
        ShowLight(lightIndex, true);
    }

    public void ShowLight(int index, bool show)
    {
        lightItems[index].ShowLight(show);
        // Putting a lamp out can't complete the row, so only lighting one is checked.
        if (show)
            CheckUnlock();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (lightItems.Length == 0)
            lightItems = Owner.GetAllBelow<Item33_1>();
        // Each lamp darkens itself in OnAwake, so a puzzle solved earlier must be lit again here.
        if (IsUnlock())
            LightAll();
    }

    protected override void HoverFirstItem() => itemBtns[0].HoverThis();

    protected override void Confirm()
    {
        HoveredButton?.OnPressItem();
        HoveredButton?.ClickByTouch();
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        base.OnButtonUpHandle(type);
        if (type == ButtonType.confirm)
            HoveredButton?.OnPressUpItem();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (!IsUnlock())
            base.OnAxisPressHandle(left, right, up, down);
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        LightAll();
    }

    private void LightAll()
    {
        // Goes to the lamps directly, since ShowLight of this class would run the check again.
        foreach (var lamp in lightItems)
            lamp.ShowLight(true);
    }

    private void OnClickItemBtn(ItemBtn33_1 button)
    {
        // The lamps stay lit while the programme is on.
        if (IsUnlock())
            return;

        if (button.isRightSide)
            LightNextItem();
        else
            LightFirstItem();
    }

    private void CheckUnlock()
    {
        if (Array.TrueForAll(lightItems, static lamp => lamp.IsShow))
            Unlock();
    }
}
