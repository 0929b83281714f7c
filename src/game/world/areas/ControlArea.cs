namespace Tarnhollow.World;

/// <summary>
/// A hotspot that the hero must stand in. A prompt bubble then shows, and a tap on that, or confirm, runs its action.
/// </summary>
public sealed class ControlArea : TriggerAreaExtra
{
    /// <summary>Where the bubble opens; by default on the area itself.</summary>
    public SceneObject? hintAnchor;

    public HintType hintType = HintType.none;
    public CallbackList finishHandles = new();
    public bool allowShowHint = true;

    /// <summary>
    /// The player's own tap or confirm. While the hero is in a clip that cannot be cut short it is ignored, as a tap
    /// on the floor is; what starts a script otherwise waits for him.
    /// </summary>
    public void DoTrigger()
    {
        if (!allowShowHint || Hero.IsBusy)
            return;

        finishHandles.Run();
        UpdateHintState();
    }

    public void AllowShowHint()
    {
        allowShowHint = true;
        UpdateHintState();
    }

    public void DisAllowShowHint()
    {
        ShowHint(false);
        allowShowHint = false;
    }

    public void UpdateHintState()
    {
        if (hintType != HintType.none)
            ShowHint(IsTriggerIn && FocusManager.IsInActiveFocus(this));
    }

    public void ShowHint(bool show)
    {
        if (ObjectControl.instance.OrNull() is not { } control)
            return;

        if (!show)
        {
            control.CloseHintDialog(Owner);
        }
        else if (allowShowHint && IsValid)
        {
            var openPos = (hintAnchor ?? Owner).Position;
            control.ShowHintDialog(Owner, new() { openPos = openPos, hintType = hintType, clickHandle = DoTrigger });
        }
    }

    public void ChangeCollider(PolygonCollider? shape)
    {
        if (shape is not null && Owner.Get<PolygonCollider>() is { } own)
            own.Shape = shape.Shape;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FocusManager.On_FocusChangeHandle += OnFocusChange;
        EnterFocus();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        FocusManager.On_FocusChangeHandle -= OnFocusChange;
        ExitFocus();
        ShowHint(false);
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.confirm && !Arbo.IsBagShow && IsTriggerIn)
            DoTrigger();
    }

    protected override void OnEnterTrigger()
    {
        base.OnEnterTrigger();
        UpdateHintState();
    }

    protected override void OnExitTrigger()
    {
        base.OnExitTrigger();
        UpdateHintState();
    }

    private void OnClick() => TapArea.Tap();

    private void OnFocusChange()
    {
        if (!ArboManager.IsLoading)
            UpdateHintState();
    }
}
