namespace Tarnhollow.Core;

/// <summary>A puzzle piece that can hold the controller's hover and show that it is pressed.</summary>
public class BaseGameItem : BaseLevelItem
{
    /// <summary>By default the one on this object.</summary>
    public ArboNavigationItem? navItem;

    private ButtonEffect? _buttonEffect;

    public bool IsHover => NavItem is { } item && ArboNavigationControl.IsHover(item);

    // A host may hover a piece that has not woken yet, so the fallback cannot wait for the wake-up.
    protected ArboNavigationItem? NavItem => navItem.OrNull() ?? ArboTool.FindOwn<ArboNavigationItem>(this);

    public void HoverThis()
    {
        if (NavItem is { } item)
            ArboNavigationControl.SetHover(item);
    }

    public void UpdateHover() => OnHoverChangedHandle();

    public void BindButtonEffect(ButtonEffect effect)
    {
        _buttonEffect = effect;
        effect.pressDownByTouchHandle += PressDown;
        effect.pressUpByTouchHandle += PressUp;
    }

    public void PressDown()
    {
        _buttonEffect.OrNull()?.PressDown();
        OnPressDownHandle();
    }

    public void PressUp()
    {
        _buttonEffect.OrNull()?.PressUp();
        OnPressUpHandle();
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        navItem ??= Owner.Get<ArboNavigationItem>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        NavItem?.OnNavigationChanged += UpdateHover;
        OnHoverChangedHandle();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (isStarted)
            OnHoverChangedHandle();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        if (navItem is not null)
            navItem.OnNavigationChanged -= UpdateHover;
    }

    protected virtual void OnHoverChangedHandle() { }

    protected virtual void OnPressDownHandle() { }

    protected virtual void OnPressUpHandle() { }
}
