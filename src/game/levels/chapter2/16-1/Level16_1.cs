/*
 * Drives the shovel through a chain of callbacks, each step starting the next. A chosen bucket is
 * dug, carried and dropped on the board, and the second scoop decides between mixing and wiping. A
 * new mix goes into the first empty pan, and filling the last pan unlocks the puzzle. isBusy holds
 * the controls from the click until a first scoop has dropped or, after a second, until the chain
 * ends.
 */
namespace Tarnhollow.Levels;

/// <summary>The painter's table: every pan of the paintbox wants a different mix of two paints.</summary>
public sealed class Level16_1 : PuzzleHost
{
    private const float BackDelay = 1;

    public PaintBucket16_1[] buckets = [];

    /// <summary>Filled in this order.</summary>
    public ColorArea16_1[] colorAreas = [];

    public Shovel16_1 shovel = null!;
    public DrawBoard16_1 drawBoard = null!;

    private bool isBusy;
    private ColorItem16_1.SkinType currentSkinType;
    private Vector2 origianlShovelPos;

    public PaintBucket16_1? CurrentHoverItem { get; private set; }
    /// <summary>
    /// The shovel clears its own flag between two steps of a chain, so isBusy must cover those
    /// gaps.
    /// </summary>
    public bool CanControl => !isBusy && !shovel.IsBusy;

    private ColorArea16_1? FirstEmptyArea => Array.Find(colorAreas, area => area.IsEmpty);

    public override void BackLevel()
    {
        // The hint window's skip may come while the shovel works, and must still lead out.
        if (CanControl || IsSolved)
            base.BackLevel();
    }

    protected override void OnStart()
    {
        base.OnStart();
        origianlShovelPos = shovel.Owner.Position;
    }

    protected override void HoverFirstItem() => HoverItem(buckets.FirstOrDefault());

    protected override void Confirm()
    {
        if (CanControl)
            ClickCurrentItem();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if (!CanControl)
            return;

        // With nothing hovered, a press in any direction only picks the first bucket.
        if (CurrentHoverItem is not { } bucket)
            HoverFirstItem();
        else if (left)
            HoverItem(bucket.left);
        else if (right)
            HoverItem(bucket.right);
        else if (up)
            HoverItem(bucket.up);
        else if (down)
            HoverItem(bucket.down);
    }

    protected override void BeUnlockHandle()
    {
        SetControlEnable(buckets, false);
        // The shovel may still be on its way home by then; the IsSolved test in BackLevel lets the
        // call through.
        CallLater(nameof(BackLevel), BackDelay);
    }

    private void HoverItem(PaintBucket16_1? bucket)
    {
        // A null neighbour is an edge of the layout and leaves the hover where it is.
        if (bucket is null || !buckets.Contains(bucket))
            return;

        CurrentHoverItem?.SetHover(false);
        CurrentHoverItem = bucket;
        bucket.SetHover(true);
    }

    private void OnPointAtItem(PaintBucket16_1 bucket)
    {
        if (CanControl)
            HoverItem(bucket);
    }

    private void OnClickItemByTouch(PaintBucket16_1 bucket)
    {
        // Both calls test CanControl, so a touch during the shovel's work neither moves the hover
        // nor starts a scoop.
        OnPointAtItem(bucket);
        Confirm();
    }

    private void ClickCurrentItem()
    {
        if (IsSolved || CurrentHoverItem is not { ControlEnable: true } bucket)
            return;

        isBusy = true;
        var paint = bucket.colorType;
        shovel.MoveTo(bucket.tongAnchor.Position, useTween: true, Dig);

        void Dig() => shovel.StartDig(paint, Carry);

        void Carry() => shovel.MoveTo(drawBoard.AnchorPos, useTween: true, Tip);

        // Drop must run at the animation's event, before its end calls DropColorFinish, which
        // counts the scoops on the board.
        void Tip() => shovel.StartDrop(Drop, DropColorFinish);

        void Drop()
        {
            shovel.CleanDig();
            drawBoard.AddColor(paint);
        }
    }

    private void DropColorFinish()
    {
        // After the first scoop the controls return with the shovel still over the board; after
        // the second they stay locked.
        isBusy = drawBoard.Has2Color;
        if (!isBusy)
            return;

        // Kept in a field because CollectMix clears the board before the pan is filled.
        currentSkinType = drawBoard.GetMixSkin();
        // Red and blue make red_blue in either order, so blue and red are wiped if a pan already
        // has that mix. Red twice makes none and is wiped too.
        if (drawBoard.IsCanColorsMix && !HasSkinTypeInArea(currentSkinType))
            shovel.StartMix(() => drawBoard.StartMix(isRight: true), MixFinish);
        else
            shovel.StartEarse(() => drawBoard.StartMix(isRight: false), ShovelBackToOriginal);
    }

    private bool HasSkinTypeInArea(ColorItem16_1.SkinType type) => colorAreas.Any(area => area.IsSameType(type));

    private void MixFinish() => shovel.StartRight(CollectMix, CollectRightFinish);

    private void CollectMix()
    {
        // The shovel takes on the mix in the same event that clears the board, so the paint seems
        // to pass across.
        shovel.StartRightDig(currentSkinType);
        drawBoard.CleanBoard();
    }

    private void CollectRightFinish()
    {
        if (FirstEmptyArea is { } area)
            shovel.MoveTo(area.ShovelAnchorPos, useTween: true, () => FillArea(area));
        else
            isBusy = false;
    }

    private void FillArea(ColorArea16_1 area)
    {
        area.ChangeSkin(currentSkinType);
        shovel.CleanRightDig();
        shovel.PlayRightBackAnim(ShovelRightBackFinish);
    }

    private void ShovelRightBackFinish()
    {
        // Checked only after FillArea has filled a pan, so the last pan counts; the shovel goes
        // home either way.
        if (FirstEmptyArea is null)
            Unlock();
        ShovelBackToOriginal();
    }

    private void ShovelBackToOriginal() => shovel.MoveTo(origianlShovelPos, useTween: true, Rest);

    private void Rest()
    {
        shovel.PlayIdleAnim();
        isBusy = false;
    }
}
