/*
 * Turns hover, press, drag and click input into one of four states and into runs of three callback
 * lists. The input handlers choose a state and pass it through SetState to OnSetStateHandle, which
 * is empty here and is the place for a kind to show it. Whether input counts depends on the pick
 * area or collider of the object as well as on the button itself. The static current is shared by
 * all buttons.
 */
namespace Tarnhollow.UI;

/// <summary>A button on a pick area or a collider, which leaves the showing of its state to its kinds.</summary>
public class BaseArboUIButton : ArboUIInput
{
    private const float FakeDownSeconds = 0.25f;

    /// <summary>Shows it pressed under a drag that began elsewhere, too.</summary>
    public bool dragHighlight;

    public CallbackList onClick = new();
    public CallbackList onHoverIn = new();
    public CallbackList onHoverOut = new();

    public enum State { Normal, Hover, Pressed, Disabled }

    /// <summary>The button whose callbacks are running.</summary>
    public static BaseArboUIButton? current { get; private set; }

    /// <summary>
    /// Where there is an area, the setter switches that and leaves the button's own Enabled alone.
    /// Setting the present value again returns early and shows no state.
    /// </summary>
    public override bool isEnabled
    {
        get => Enabled && (Owner.Get<PickArea>() is { Enabled: true } || Owner.Get<Collider>() is { Enabled: true });
        set
        {
            if (isEnabled == value)
                return;

            if ((Owner.Get<PickArea>() ?? (Footprint?)Owner.Get<Collider>()) is not { } area)
            {
                Enabled = value;
                return;
            }

            area.Enabled = value;
            // The area serves every button on the object, so each of them must show the change.
            foreach (var button in Owner.GetAll<BaseArboUIButton>())
                button.SetState(value ? State.Normal : State.Disabled, false);
        }
    }

    /// <summary>
    /// Without dragHighlight, a drag counts only if its press began on this object.
    /// </summary>
    private bool FollowsDrag => isEnabled && (dragHighlight || UiCamera.CurrentTouch?.Pressed == Owner);

    public void SetState(State state, bool immediate) => OnSetStateHandle(state, immediate);

    public void ChangeState(State state) => SetState(state, true);

    /// <summary>Shows a short press that no pointer made.</summary>
    public void FakeDown()
    {
        if (!IsRunning)
            return;

        // Stopping the earlier run restarts the wait: a second call after 0.2 seconds keeps the
        // button pressed until 0.45.
        StopRoutine(nameof(FakeDownHandle));
        StartRoutine(FakeDownHandle(), nameof(FakeDownHandle));
    }

    protected virtual void OnSetStateHandle(State state, bool immediate) { }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Going through OnHover also runs onHoverIn or onHoverOut, so activating an enabled button
        // has that side effect.
        if (isEnabled)
            OnHover(UiCamera.HoveredObject == Owner);
        else
            ChangeState(State.Disabled);
    }

    protected override void OnHover(bool isOver)
    {
        base.OnHover(isOver);
        if (!isEnabled)
            return;

        SetState(isOver ? State.Hover : State.Normal, false);
        Run(isOver ? onHoverIn : onHoverOut);
    }

    protected override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        if (isEnabled && UiCamera.CurrentTouch is { } touch)
            SetState(isPressed ? State.Pressed : StateAfter(touch), false);
    }

    protected override void OnDragOver()
    {
        base.OnDragOver();
        if (FollowsDrag)
            SetState(State.Pressed, false);
    }

    protected override void OnDragOut()
    {
        base.OnDragOut();
        if (FollowsDrag)
            SetState(State.Normal, false);
    }

    protected override void OnClick()
    {
        base.OnClick();
        // A click that arrives while callbacks of any button are running is dropped, because
        // current is then set.
        if (current == null && isEnabled && !IsRightMouse && !IsMiddleMouse)
            Run(onClick);
    }

    private State StateAfter(Touch touch)
    {
        // Under a scheme other than controller or mouse, a release ends in Normal even over the
        // button.
        bool staysOver = UiCamera.Scheme == ControlScheme.Controller
            || (UiCamera.Scheme == ControlScheme.Mouse && UiCamera.HoveredObject == Owner);
        return touch.Current == Owner && staysOver ? State.Hover : State.Normal;
    }

    // A click may activate another button, whose hover callbacks then run inside it.
    private void Run(CallbackList callbacks)
    {
        var outer = current;
        current = this;
        callbacks.Run();
        // Restoring the outer button, not null, keeps clicks blocked until the outermost list has
        // ended.
        current = outer;
    }

    private IEnumerator<Wait> FakeDownHandle()
    {
        ChangeState(State.Pressed);
        yield return Wait.Seconds(FakeDownSeconds);
        // Enabled is read after the wait, as it may have changed meanwhile.
        ChangeState(isEnabled ? State.Normal : State.Disabled);
    }
}
