/*
 * Copies the stored music and effect volumes into the sliders at each showing, and writes every
 * slider change straight back, so there is no apply or cancel step. Slider callbacks are attached
 * in OnStart. Button and axis input acts on whichever item ArboNavigationControl reports as
 * hovered.
 */
namespace Tarnhollow.UI;

/// <summary>Sets the volumes of music and effects, storing every movement of a slider at once.</summary>
public class BaseOptionWindow : ArboWindow
{
    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public BaseGameItem firstItem = null!;

    /// <summary>How far one press of left or right moves a slider.</summary>
    public float stepSpeed = 0.1f;

    public void UpdateSliderValue()
    {
        musicSlider.Value = ArboTool.musicVolume;
        soundSlider.Value = UITools.soundVolume;
    }

    public void MusicSliderChanged() => ArboTool.musicVolume = musicSlider.Value;

    public void SoundSliderChanged() => UITools.soundVolume = soundSlider.Value;

    public void DragFinish() => PlaySliderSound();

    public void PlaySliderSound() => AudioSystem.PlayAudioWith(AudioId.SettingSlider);

    public void ClickCloseBtn() => CloseScreen();

    protected override void OnStart()
    {
        base.OnStart();
        musicSlider.onChange.Add(MusicSliderChanged);
        soundSlider.onChange.Add(SoundSliderChanged);
        musicSlider.onDragFinished.Add(DragFinish);
        soundSlider.onDragFinished.Add(DragFinish);
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        UpdateSliderValue();
        // Confirm and left or right act on the hovered item, so with focus input one has to be
        // hovered from the start.
        if (Config.IsFocusSupport)
            firstItem.HoverThis();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<Button>()?.Click();
    }

    /// <summary>
    /// A hovered slider takes left and right for itself and returns, so the focus does not move as
    /// well. With the default step of 0.1, left takes 0.5 to 0.4; left wins if both are set. Other
    /// presses move the focus.
    /// </summary>
    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        if ((left || right) && ArboNavigationControl.GetHoverItem<Slider>() is { } slider)
        {
            slider.Value += left ? -stepSpeed : stepSpeed;
            PlaySliderSound();
            return;
        }

        ArboNavigationControl.Move(left, right, up, down);
    }

    protected override void OnClickModalHandle()
    {
        base.OnClickModalHandle();
        CloseScreen();
    }
}
