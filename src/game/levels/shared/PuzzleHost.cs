namespace Tarnhollow.Levels;

/// <summary>What every puzzle screen does alike: the way back, the first hover, and keys and pads.</summary>
public abstract class PuzzleHost : BaseGameLevel
{
    /// <summary>Back to the world level; by default the door on the host's object.</summary>
    public Door? door;

    /// <summary>Run at the moment of solving, also by the hint window's skip.</summary>
    public CallbackList solvedHandles = new();

    /// <summary>Whether the puzzle has been solved during this visit.</summary>
    protected bool IsSolved { get; private set; }

    public virtual void BackLevel() => (door.OrNull() ?? ArboTool.FindOwn<Door>(this))?.NextLevel();

    /// <summary>The replay button: it does what the pad's does.</summary>
    public void ClickReplay() => OnButtonDownHandle(ButtonType.play);

    protected virtual void HoverFirstItem() { }

    protected virtual void Confirm() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Config.IsFocusSupport)
            HoverFirstItem();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        // Starting over would undo a solution that is still being celebrated.
        if (type == ButtonType.play && IsSolved)
            return;

        base.OnButtonDownHandle(type);
        if (type == ButtonType.back)
            BackLevel();
        else if (type == ButtonType.confirm)
            Confirm();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (!(left || right || up || down))
            return;

        if (ArboNavigationControl.CurrentHoverItem is null)
            HoverFirstItem();
        else
            ArboNavigationControl.Move(left, right, up, down);
    }

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        if (IsSolved)
            return;

        IsSolved = true;
        solvedHandles.Run();
    }

    /// <summary>A screen that stays open once it is solved overrides this without calling it.</summary>
    protected override void BeUnlockHandle() => BackLevel();
}

/// <summary>A puzzle screen whose pieces are hovered and clicked. They take no more input once it is solved.</summary>
public abstract class PuzzleHost<TItem> : PuzzleHost where TItem : PuzzlePiece
{
    /// <summary>By default all the pieces below the host, in tree order.</summary>
    public TItem[] items = [];

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        if (items.Length == 0)
            items = Owner.GetAllBelow<TItem>(includeInactive: true);
    }

    protected override void HoverFirstItem() => items.FirstOrDefault()?.HoverThis();

    protected override void Confirm() => ArboNavigationControl.GetHoverItem<PuzzlePiece>()?.OnClick();

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        SetControlEnable(items, false);
    }
}
