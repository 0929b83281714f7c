/*
 * Shows and slides a single block, while ElectricItemList10_3 decides its shape, cell and light.
 * All movement shares one tween: MoveTo stores what is to follow and replays it, and the tween's
 * end reaches OnFinishHandle, which runs the stored action.
 */
using static Tarnhollow.Levels.ElectricItemType10_3;

namespace Tarnhollow.Levels;

/// <summary>One block of the circuit, dark or lit.</summary>
public sealed class ElecttricItem10_3 : ArboUIInput
{
    private static readonly Vector2 Nudge = new(0.1f, 0);

    public SpriteRenderer spRender = null!;
    public TweenPosition tweenPos = null!;

    private Action? moveComplete;

    public Sprite? darkSp { get; set; }
    public Sprite? lightSp { get; set; }
    public bool isLight { get; private set; }
    public ElectricItemType10_3 type { get; set; }
    public ArboPoint2 currentIndex { get; set; }

    /// <summary>
    /// Current passes between neighbours only if both open towards each other: up_left next to a
    /// block on its left needs that block to open right. The type none opens nowhere.
    /// </summary>
    public bool Opens(ArboDirection side) => side switch
    {
        ArboDirection.left => type is left or down_left or left_right or up_left or left_up_down or left_up_right,
        ArboDirection.right => type is right or down_right or left_right or up_right or left_up_right,
        ArboDirection.up => type is up or up_left or up_right or up_down or left_up_down or left_up_right,
        ArboDirection.down => type is down or down_left or down_right or up_down or left_up_down,
        _ => false,
    };

    public void SetLight(bool on)
    {
        isLight = on;
        // The picture changes only here, so new sprites or a new type show at the next call.
        spRender.Sprite = on ? lightSp : darkSp;
    }

    public void SetOrder(SortingLayer layer, int order) =>
        (spRender.SortingLayer, spRender.SortingOrder) = (layer, order);

    /// <summary>Takes the place of any move that is under way, and of what was to follow it.</summary>
    public void MoveTo(Vector2 position, Action? finish)
    {
        moveComplete = finish;
        (tweenPos.From, tweenPos.To) = (Owner.LocalPosition, position);
        tweenPos.Replay();
    }

    public void PlayFakeMoveEffect(Action? finish)
    {
        // Read before the nudge, as the way back needs it: from x = 2 the block goes to 2.1 and
        // returns to 2. Call it on a block at rest.
        var home = Owner.LocalPosition;
        MoveTo(home + Nudge, () => MoveTo(home, finish));
    }

    protected override void OnStart()
    {
        base.OnStart();
        tweenPos.Finished.Add(OnFinishHandle);
    }

    protected override void OnClick() => Owner.SendUp("OnBlockClick", this);

    private void OnFinishHandle() => moveComplete?.Invoke();
}
