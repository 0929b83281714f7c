/*
 * Watches the sticks while they slide out. Each frame it looks for a pulled stick that is still
 * moving and touches something it may not cross, and one such hit sends the whole set back. A
 * stick that ends its pull calls CheckUnlock by name through SendUp, which solves the puzzle once
 * all are out and at rest.
 */
namespace Tarnhollow.Levels;

/// <summary>
/// The barred shutter: every stick must be pulled, and one that runs into another sends them all back.
/// </summary>
public sealed class Level51_1 : PuzzleHost
{
    public ButtonItemL51_1[] buttonItems = [];
    public StickItemL51_1[] stickItems = [];

    /// <summary>Run when a stick runs into something.</summary>
    public CallbackList hitHandles = new();

    /// <summary>
    /// The knob that confirm pressed, kept so that the release reaches it even if the hover has
    /// moved on meanwhile.
    /// </summary>
    private KnobL51_1? pressed;

    public void CheckSticksHit()
    {
        // A stick on its way back has IsPulled false, so what it brushes against then starts no
        // second reset.
        if (Array.Exists(stickItems, static stick => stick.IsPulled && stick.IsMoving && stick.IsHitCollider()))
            HitItem();
    }

    public void HitItem()
    {
        hitHandles.Run();
        ReplayItems();
    }

    public void ReplayItems()
    {
        foreach (var stick in stickItems)
            stick.Replay();
    }

    public void CheckUnlock()
    {
        if (stickItems.All(stick => stick.IsPulled && !stick.IsMoving))
            Unlock();
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        if (buttonItems.Length == 0)
            buttonItems = Owner.GetAllBelow<ButtonItemL51_1>(includeInactive: true);
        if (stickItems.Length == 0)
            stickItems = Owner.GetAllBelow<StickItemL51_1>(includeInactive: true);
    }

    protected override void OnFrame() => CheckSticksHit();

    protected override void HoverFirstItem() => buttonItems[0].HoverThis();

    protected override void Confirm()
    {
        pressed = ArboNavigationControl.GetHoverItem<KnobL51_1>();
        pressed?.PressDown();
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        base.OnButtonUpHandle(type);
        if (type != ButtonType.confirm)
            return;

        pressed?.PressUp();
        pressed = null;
    }

    protected override void OnRelayGameHandle() => ReplayItems();
}
