/*
 * Opens a panel over a level and passes its life cycle and input to the mini game found below it.
 * ShowGame opens it if CanShow allows; OnShowIng then takes the focus and sets currentGame, and
 * OnClosing gives both up. Taps are heard only from OnShowed until OnClosing or deactivation. A
 * back press or a tap outside goes through TryCloseGame, which the mini game can refuse, while
 * CloseByUnlock closes regardless.
 */
namespace Tarnhollow.Levels;

/// <summary>A panel that grows out of a point of a level and holds one <see cref="BaseMiniGame"/>.</summary>
public sealed class PopUpGame : ArboScreen
{
    private const float DeadZone = 0.3f;

    /// <summary>Where to look for the target's collider; a tap that misses it closes the pop-up.</summary>
    public LayerMask gamelayer;

    public SceneObject? gameAnchor;
    public SceneObject? child;

    /// <summary>The hotspot that opens the game, and goes once the game is solved.</summary>
    public ControlArea? controlArea;

    private static PopUpGame? currentGame;

    private ArboNavigationItem? cacheHoverItem;
    private BaseMiniGame? miniGame;

    public static PopUpGame? CurrentGame => currentGame.OrNull();

    /// <summary>
    /// A solved game opens again only with strongShow; without a mini game nothing opens.
    /// </summary>
    public bool CanShow => miniGame != null && (miniGame.strongShow || !BaseGameLevel.IsUnlock(miniGame.gameId));

    public KeyTipData? keyTipData => miniGame?.keyTipData;

    public void ShowGame()
    {
        if (CanShow)
            ShowScreen();
    }

    public void TryCloseGame()
    {
        if (miniGame == null || miniGame.CloseEnable)
            CloseScreen();
    }

    public void CloseByUnlock() => CloseScreen();

    public void UnlockGame() => miniGame?.UnLock();

    public void ShowOrHide() => child?.SetActive(!child.IsActiveSelf);

    public void CheckUnlockState()
    {
        if (!CanShow)
            Owner.SetActive(false);
    }

    public void UpdateControlAreaState() => controlArea.OrNull()?.SetValid(CanShow);

    protected override void OnAwake()
    {
        base.OnAwake();
        Target.SetActive(false);
        // Inactive objects are searched as well, so a game that is switched off is found.
        // CheckUnlockState needs the result, for without a mini game it turns the whole object
        // off.
        miniGame = Owner.GetBelow<BaseMiniGame>(includeInactive: true);
        miniGame?.owner = this;
        CheckUnlockState();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // A pop-up switched off while open would otherwise go on hearing taps. Removing a handler
        // that is not there does nothing.
        Gestures.Tapped -= OnGestureFingerTap;
    }

    protected override void OnFrame()
    {
        if (IsOpened)
            miniGame?.OnUpdate();
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        // Remembered before the game and the focus change can move the hover, and given back in
        // OnClosing.
        cacheHoverItem = ArboNavigationControl.CurrentHoverItem;
        if (showEffect is PopUpGameEffect effect)
            effect.ChangePosition(AnchorSeenFrom(effect), Vector2.Zero);

        miniGame?.Showing();
        EnterFocus();
        currentGame = this;
        Arbo.UpdateTipState();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        miniGame?.Showed();

        // The game may have closed itself just now.
        if (IsOpened)
            Gestures.Tapped += OnGestureFingerTap;
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        if (cacheHoverItem != null)
            ArboNavigationControl.SetHover(cacheHoverItem);

        // The game may have been solved while it was open, so the hotspot is judged anew.
        UpdateControlAreaState();
        if (closeEffect is PopUpGameEffect effect)
            effect.ChangePosition(Vector2.Zero, AnchorSeenFrom(effect));

        ExitFocus();
        currentGame = null;
        Arbo.UpdateTipState();
        Gestures.Tapped -= OnGestureFingerTap;
        miniGame?.Closing();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        miniGame?.Closed();
        // Left until the panel has closed, since it switches this object off when the game can no
        // longer be shown.
        CheckUnlockState();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        switch (type)
        {
            case ButtonType.confirm:
                miniGame?.Confirm();
                break;
            case ButtonType.play:
                miniGame?.Replay();
                break;
            case ButtonType.back:
                TryCloseGame();
                break;
            default:
                ObjectControl.instance.OrNull()?.DoGameButton(type);
                break;
        }
    }

    protected override void OnMoveHandle(float hAxis, float vAxis)
    {
        base.OnMoveHandle(hAxis, vAxis);
        // Each axis is cut on its own: a stick at (0.2, -0.8) gives 0 across and -0.8 upward,
        // hence the directions none and down.
        float across = MathF.Abs(hAxis) < DeadZone ? 0 : hAxis;
        float upward = MathF.Abs(vAxis) < DeadZone ? 0 : vAxis;
        miniGame?.MoveDirection(
            DirectionOf(across, ArboDirection.left, ArboDirection.right),
            DirectionOf(upward, ArboDirection.down, ArboDirection.up));
        miniGame?.MoveAxis(across, upward);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        miniGame?.AxisPress(left, right, up, down);
    }

    protected override void OnAxisReleaseHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisReleaseHandle(left, right, up, down);
        miniGame?.AxisRelease(left, right, up, down);
    }

    private static ArboDirection DirectionOf(float axis, ArboDirection negative, ArboDirection positive) => axis switch
    {
        < 0 => negative,
        > 0 => positive,
        _ => ArboDirection.none,
    };

    /// <summary>
    /// Turned into the effect's own space, where zero is the point used when there is no anchor.
    /// </summary>
    private Vector2 AnchorSeenFrom(PopUpGameEffect effect) =>
        gameAnchor != null ? effect.Owner.ToLocal(gameAnchor.Position) : Vector2.Zero;

    private void OnGestureFingerTap(int fingerIndex, Vector2 fingerPos, int tapCount)
    {
        if (ArboTool.PickUIObject(fingerPos) != null)
            return;

        // Only gamelayer is picked, so Target needs a collider there; without one, a tap on the
        // panel itself counts as a miss.
        if (!ArboTool.GetPicksByFinger(fingerPos, gamelayer).Contains(Target))
            TryCloseGame();
    }
}
