/*
 * Joins a slider, moved by hand or by key, to the clock of Game31_3. Each change of value redraws
 * the hands and keeps the ticking alive, and letting go starts a tween to the slider's current
 * step. The end of that tween asks for the check and silences the ticking, so the time is judged
 * only once the slider has settled.
 */
namespace Tarnhollow.Levels;

/// <summary>A slider that sets one hand of the cuckoo clock, and snaps to a step when it is let go.</summary>
public sealed class Item31_3 : BaseGameItem
{
    public const int totalStep = 12;
    public const int LastStep = totalStep - 1;

    private const float TickingLingers = 0.5f;

    public ArboUISlider slider = null!;
    public ArboTweenSlider tweenSlider = null!;
    public SpriteRenderer iconRender = null!;

    /// <summary>Normal, then hovered.</summary>
    public Sprite[] iconSps = [];

    public Game31_3 game = null!;

    private float oldValue;

    public float CurrentValue => slider.value;

    public int CurrentStep => slider.GetStepByValue(totalStep);

    public void MoveUp() => MoveSlider(1);

    public void MoveDown() => MoveSlider(-1);

    public void MoveSlider(int direction)
    {
        game.UnPauseAudio();
        // Counted from where the slider is now, so a press during a glide does not start from that
        // glide's goal.
        MoveSliderTo(ValueOf(CurrentStep + direction), useTween: true);
    }

    public void MoveSliderTo(float value, bool useTween)
    {
        // Stopped in both cases, or a running glide would overwrite the new value.
        tweenSlider.Stop();
        if (!useTween)
        {
            slider.value = value;
            return;
        }

        tweenSlider.From = CurrentValue;
        tweenSlider.To = value;
        tweenSlider.Replay();
    }

    public void FixSliderValue() => MoveSliderTo(ValueOf(CurrentStep), useTween: true);

    public void ChangeIndex(int step) => MoveSliderTo(ValueOf(step), useTween: false);

    protected override void OnAwake()
    {
        base.OnAwake();
        slider.onChange.Add(OnSliderValueChanged);
        // A press takes the slider over from a glide still under way.
        slider.onPress.Add(tweenSlider.Stop);
        slider.onDragStart.Add(DragSlideStart);
        slider.onRelease.Add(DragSlideEnd);
        slider.onDragEnd.Add(DragSlideEnd);
        tweenSlider.Finished.Add(SliderValueFinish);
        // Set before the first call of OnSliderValueChanged, which then draws the hands but finds
        // no change and starts no ticking.
        oldValue = CurrentValue;
        OnSliderValueChanged();
    }

    protected override void ControlStateChanged() => slider.ControlEnable = ControlEnable;

    protected override void OnHoverChangedHandle() => iconRender.Sprite = iconSps[IsHover ? 1 : 0];

    /// <summary>
    /// Keeps the ends fixed: a move up from step 11 asks for 12 and gets 11, and a move down from 0
    /// stays at 0.
    /// </summary>
    private float ValueOf(int step) => slider.GetValueByStep(Math.Clamp(step, 0, LastStep), totalStep);

    private void OnSliderValueChanged()
    {
        game.UpdateClock();
        if (CurrentValue == oldValue)
            return;

        oldValue = CurrentValue;
        KeepTicking();
    }

    private void DragSlideStart() => KeepTicking();

    private void DragSlideEnd() => FixSliderValue();

    private void SliderValueFinish()
    {
        Owner.SendUp(nameof(Game31_3.CheckUnlock));
        StopTicking();
    }

    private void KeepTicking()
    {
        game.UnPauseAudio();
        // Each change puts the silence off again, so the ticking ends half a second after the last
        // one and does not break up during a slow drag.
        CancelCall(nameof(StopTicking));
        CallLater(nameof(StopTicking), TickingLingers);
    }

    private void StopTicking() => game.PauseAudio();

    private void OnHover(bool isOver)
    {
        if (isOver && Config.IsFocusSupport)
            HoverThis();
    }
}
