/*
 * Runs the cycle of opening the strip, selecting a prop, using it and closing again. A bag state
 * event leads to ShowBag, which picks the anchors, fills the row and starts the tween;
 * BagTweenComplete then sets IsBagShowed, and until that moment IsBusy turns input away. Closing
 * is asked for through SetBagClose, so that it goes by way of Arbo's shared state, while CloseBag
 * does the strip's own part. Items come from a pool, cacheItems, whose first entries make up the
 * current row.
 */
namespace Tarnhollow.World;

/// <summary>The strip of held props: the first tap or confirm selects one, and the second uses it.</summary>
public sealed partial class BagUI : BaseFocusObject
{
    private const float PropNameSeconds = 3;

    public SceneObject propTemplate = null!;
    public SceneObject propContainer = null!;
    public TweenPlayer bagTween = null!;

    /// <summary>Lies behind the open strip, so that a tap beside it cannot reach the level.</summary>
    public SceneObject shield = null!;

    public LayerMask propAreaLayer;
    public SceneObject noPropItem = null!;
    public SceneObject hasPropItem = null!;
    public SceneLabel propNameLabel = null!;
    public TweenPlayer propNameTween = null!;
    public FollowTarget propNameFollow = null!;

    /// <summary>
    /// Items are added but never removed, and those beyond the current row are closed and kept for
    /// reuse.
    /// </summary>
    private readonly List<BagUIItem> cacheItems = [];
    private readonly List<BagUIItem> currentItems = [];
    /// <summary>
    /// The item selected when the bag last closed. It is a pool item and not a prop, so after a
    /// refill it may show another prop.
    /// </summary>
    private BagUIItem? oldSelectItem;
    /// <summary>
    /// True from the start of opening, whereas IsBagShowed turns true only at its end.
    /// </summary>
    private bool isBagShow;
    private SceneObject? cacheShowAnchor;
    private SceneObject? cacheUseAnchor;
    private ArboNavigationItem? cacheHoverItem;

    public static BagUI? instance { get; private set; }

    /// <summary>Whether the strip has finished opening.</summary>
    public bool IsBagShowed { get; private set; }

    public bool HasProp => currentItems.Count > 0;
    /// <summary>
    /// Gives -1 when no item is hovered, or when the hovered one is not in the current row.
    /// </summary>
    public int CurrentFocusIndex => HoveredItem is { } item ? currentItems.IndexOf(item) : -1;
    public static bool IsDraging => ArboDragInput.IsAnyDragged;
    public bool IsBusy => IsDraging || !IsBagShowed;

    private static BagUIItem? HoveredItem => ArboNavigationControl.GetHoverItem<BagUIItem>();

    /// <summary>
    /// Null during a pop-up game even if the level has a hero, so that the bag then opens at the
    /// game's prop area.
    /// </summary>
    private static Hero? ActingHero => Arbo.IsPopUpGameShow ? null : LevelControl.instance.OrNull()?.CurrentHero;

    private static IPropArea? ScreenArea =>
        Arbo.IsPopUpGameShow ? Arbo.GetPopUpGamePropArea() : Arbo.GetLevelPropArea();

    public void ShowBag(bool show)
    {
        // A repeated state must change nothing: opening twice could overwrite cacheHoverItem with
        // an item of the strip itself.
        if (show == isBagShow)
            return;

        if (!show)
            CloseBag();
        else if (ActingHero is { } hero)
            ShowBag(hero.bagAnchor ?? hero.Owner, hero.Owner);
        else if (ScreenArea is { } area)
            ShowBag(area.PropAnchor, area.PropAnchor);
        else
            SetBagClose(); // With nowhere to open, the rest of the game must not wait for a bag that never comes.
    }

    public void ShowBag(SceneObject showAnchor, SceneObject useAnchor)
    {
        // Noted before the strip takes the focus and hovers its own items, so that RestoreHover
        // can give the hover back.
        cacheHoverItem = ArboNavigationControl.CurrentHoverItem;
        (cacheShowAnchor, cacheUseAnchor) = (showAnchor, useAnchor);
        isBagShow = true;
        shield.SetActive(true);
        Arbo.StopWalking();
        UpdateProps();
        // The row may be shorter than when it was last scrolled. With 8 props it can stand at -3
        // cells, but with 6 the limit is -1 cell, so it is pulled back to there. UpdateProps must
        // run first, because LastColumnX depends on the new count.
        MoveTo(
            MoveTarget.LocalPosition with { X = Math.Max(MoveTarget.LocalPosition.X, LastColumnX) }, useTween: false);
        EnterFocus();
        Arbo.UpdateTipState();
        bagTween.PlayForward();
    }

    public void CloseBag()
    {
        // Read before the flag is cleared and the hover handed back. A bag closed while still
        // opening keeps the earlier choice.
        if (IsBagShowed)
            oldSelectItem = HoveredItem;
        isBagShow = IsBagShowed = false;
        // Without anchors AutoAdaption returns early, so the strip keeps its place while it tweens
        // shut.
        cacheShowAnchor = cacheUseAnchor = null;
        shield.SetActive(false);
        RestoreHover();
        ClosePropName();
        ExitFocus();
        Arbo.UpdateTipState();
        bagTween.PlayReverse();
    }

    /// <summary>Closes the bag for everyone who follows its state, not only the strip.</summary>
    public void SetBagClose() => Arbo.CloseBag();

    public void BagShowed() => IsBagShowed = true;

    public void BagTweenComplete()
    {
        // The tween also plays in reverse on closing, and reaching that end must not mark the bag
        // as open.
        if (!isBagShow)
            return;
        BagShowed();
        HoverOldItem();
    }

    public void UpdateProps()
    {
        currentItems.Clear();
        foreach (var prop in UserData.GetPropList(onlyHeld: true, Config.GetChapter(LevelControl.CurrentLevel)))
        {
            var item = GetOrCreatePropItem(currentItems.Count);
            item.clickHandle = ClickPropHandle;
            item.selectHandle = SelectPropHandle;
            item.ChangeProp(prop);
            currentItems.Add(item);
        }

        // Linking needs a second pass, since an item's right neighbour is not known until the row
        // is filled. ElementAtOrDefault gives null before the first item and after the last, which
        // leaves the ends unlinked.
        foreach (var (index, item) in currentItems.Index())
            item.SetKeyNav(currentItems.ElementAtOrDefault(index - 1), currentItems.ElementAtOrDefault(index + 1));
        foreach (var item in cacheItems.Skip(currentItems.Count))
            item.Close();

        // The grid is laid out only after the items have been shown or closed above.
        propGrid.Reposition();
        noPropItem.SetActive(!HasProp);
        hasPropItem.SetActive(HasProp);
        leftBtn.Interactable = rightBtn.Interactable = HasPages;
        AutoAdaption();
    }

    public void ClickPropHandle(BagUIItem item)
    {
        if (IsBusy)
            return;

        if (item.IsHover)
        {
            // The use must come before the close, because CloseBag clears cacheUseAnchor, and
            // without it no area is in reach.
            CheckUseProp(item);
            SetBagClose();
        }
        else
        {
            HoverItem(item);
        }
    }

    public void SelectPropHandle(BagUIItem item)
    {
        FocusItem(item, useTween: true);
        ShowPropName(item);
    }

    public void ShowPropName(BagUIItem item)
    {
        var box = propNameFollow.Owner;
        // A box that follows nothing yet is put straight at the item's X. This has to be tested
        // before the new target is set.
        if (propNameFollow.target == null)
            box.Position = box.Position with { X = item.Owner.Position.X };
        propNameFollow.target = item.Owner;
        propNameTween.PlayForward();
        propNameLabel.ChangeText(ConfigManager.GetPropName(item.PropId));
        // Each name starts its own full count of seconds; the timer of the previous name would
        // close this one early.
        CancelCall(nameof(ClosePropName));
        CallLater(nameof(ClosePropName), PropNameSeconds);
    }

    public void ClosePropName()
    {
        propNameFollow.target = null;
        CancelCall(nameof(ClosePropName));
        propNameTween.PlayReverse();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        shield.SetActive(false);
        bagTween.Target.SetActive(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_BagStateHandle += OnBagStateHandle;
        UserData.On_PropChanged += OnPropChanged;
        UserData.On_UnlockGame += OnUnlockGameHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // Asked for while still subscribed, since it is the state event that leads to CloseBag.
        if (isBagShow)
            SetBagClose();
        Arbo.On_BagStateHandle -= OnBagStateHandle;
        UserData.On_PropChanged -= OnPropChanged;
        UserData.On_UnlockGame -= OnUnlockGameHandle;
    }

    /// <summary>
    /// Repeated each frame, because an anchor's place on the screen changes as it or the camera
    /// moves.
    /// </summary>
    protected override void OnLateFrame() => AutoAdaption();

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (IsBusy)
            return;

        // Back and bag close the strip, confirm acts on the hovered item, and other buttons are
        // passed on to the game.
        if (type is ButtonType.back or ButtonType.bag)
            SetBagClose();
        else if (type != ButtonType.confirm)
            ObjectControl.instance.OrNull()?.DoGameButton(type);
        else if (HoveredItem is { IsShow: true } item)
            ClickPropHandle(item);
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (!HasProp || IsBusy)
            return;

        // The first press with nothing hovered only picks the first item, which gives later moves
        // a place to start from.
        if (HoveredItem == null)
            HoverFirstItem();
        else
            ArboNavigationControl.Move(left, right, up, down);
    }

    /// <summary>
    /// The index may be at most cacheItems.Count: that value adds a copy, and a smaller one returns
    /// a pooled item. UpdateProps keeps to this by asking for 0, 1, 2 and so on.
    /// </summary>
    private BagUIItem GetOrCreatePropItem(int index)
    {
        if (index == cacheItems.Count)
        {
            var copy = ArboTool.Instance(propTemplate, propContainer);
            copy.Name = NumberText.Of(index);
            cacheItems.Add(copy.Require<BagUIItem>());
        }

        return cacheItems[index];
    }

    private void RestoreHover()
    {
        if (cacheHoverItem != null)
            ArboNavigationControl.SetHover(cacheHoverItem);
        else
            ArboNavigationControl.CleanHover();
        cacheHoverItem = null;
    }

    private void OnBagStateHandle() => ShowBag(Arbo.ShowBagType == BagType.controllerBag);

    private void OnUnlockGameHandle(GameId gameId) => SetBagClose();

    private void OnPropChanged(PropId propId, int oldCount, int newCount)
    {
        // Only a loss refills the open row; a gain appears when the row is next filled.
        if (!isBagShow || newCount >= oldCount)
            return;
        UpdateProps();
        HoverOldItem();
    }
}
