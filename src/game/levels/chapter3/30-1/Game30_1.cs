/*
 * Checks the wheels against answers after each click and, shortly after they match, swaps the
 * closed lock for the open suitcase. UpdateUnlockState sets everything that depends on the lock,
 * both at the start and after the delayed unlock. Once unlocked, the axis keys do nothing and
 * Confirm takes the ticket instead of turning a wheel.
 */
namespace Tarnhollow.Levels;

/// <summary>
/// The suitcase with a combination lock. The screen stays open, so that the ticket inside can be taken.
/// </summary>
public sealed class Game30_1 : PuzzleHost<Item30_1>
{
    private const float OpeningDelay = 0.3f;

    public Prop shipTicketProp = null!;
    public int[] initIndexs = [];
    public int[] answers = [];

    /// <summary>The closed lock and its wheels.</summary>
    public SceneObject itemObj = null!;

    public TriggerObject openTrigger = null!;

    /// <summary>Shows the suitcase open on a later visit.</summary>
    public TriggerObject openIdleTrigger = null!;

    public void CheckUnlock()
    {
        if (items.Select(item => item.CurrentIndex).SequenceEqual(answers))
            Unlock();
    }

    public void UpdateUnlockState(bool justUnlock)
    {
        // Read from the saved state, so that one method serves a locked start, a return to the
        // open suitcase and the moment of opening; justUnlock only picks the trigger.
        bool isOpen = IsUnlock();
        if (isOpen)
            (justUnlock ? openTrigger : openIdleTrigger).TurnOn();
        itemObj.SetActive(!isOpen);
        shipTicketProp.PickEnable = isOpen;
    }

    public void DelayUnlock() => UpdateUnlockState(true);

    protected override void OnAwake()
    {
        base.OnAwake();
        // On a return to the open suitcase the wheels need no marks, as OnStart hides them.
        if (!IsUnlock())
            ShowMarks(initIndexs);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateUnlockState(false);
    }

    protected override void HoverFirstItem()
    {
        if (!IsUnlock())
            base.HoverFirstItem();
    }

    protected override void Confirm()
    {
        // Between the unlock and the end of the delay PickEnable is still false, so a press in
        // that time does nothing.
        if (!IsUnlock())
            base.Confirm();
        else if (shipTicketProp is { IsShow: true, PickEnable: true })
            shipTicketProp.PickProp();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (!IsUnlock())
            base.OnAxisPressHandle(left, right, up, down);
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        // The wheels may stand anywhere if the unlock did not come from turning them.
        ShowMarks(answers);
    }

    /// <summary>
    /// The wheels stay in view for 0.3 seconds with the right marks before UpdateUnlockState hides
    /// them.
    /// </summary>
    protected override void BeUnlockHandle() => CallLater(nameof(DelayUnlock), OpeningDelay);

    private void ShowMarks(int[] indexs)
    {
        for (int i = 0; i < items.Length; i++)
            items[i].ChangeIndex(indexs[i], false);
    }
}
