/*
 * Reads two sliders in two ways: their raw values move the hands continuously through UpdateClock,
 * while their whole steps decide in CheckUnlock whether the time is right. Each Item31_3 calls
 * UpdateClock as its value changes and asks for the check when its snap has finished. The ticking
 * sound is shared by both sliders.
 */
namespace Tarnhollow.Levels;

/// <summary>The cuckoo clock: two sliders set its hands, and the right time brings out the bird.</summary>
public sealed class Game31_3 : PuzzleHost
{
    private const int MinutesPerStep = 5;

    /// <summary>The slider of the minutes, then that of the hour.</summary>
    public Item31_3[] items = [];

    public int[] answerSteps = [];
    public Clock31_3 clock = null!;
    public LoopAudioControl loopAudioControl = null!;

    public void UpdateClock()
    {
        float minuteValue = items[0].CurrentValue;
        float hourValue = items[1].CurrentValue;
        // A value of 1 gives 1 * 11 * 5 = 55 minutes, and for the other slider hour 11; a value of
        // 0.5 gives 27.5 minutes.
        float minutes = minuteValue * Item31_3.LastStep * MinutesPerStep;
        float hour = hourValue * Item31_3.LastStep;
        clock.UpdateClock(hour, minutes);
        Log.Info($"当前时间：{hour}({hourValue}):{minutes}({minuteValue})");
    }

    public void PauseAudio() => loopAudioControl.PauseAudio();

    public void UnPauseAudio() => loopAudioControl.UnPauseAudio();

    public void CheckUnlock()
    {
        // The order must be that of items, so the step of the minutes comes first in answerSteps.
        if (items.Select(item => item.CurrentStep).SequenceEqual(answerSteps))
            Unlock();
    }

    protected override void HoverFirstItem() => items[0].HoverThis();

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        // Only up and down move a slider, and only a hovered one; the rest is left to the base
        // class.
        if (left || right || ArboNavigationControl.GetHoverItem<Item31_3>() is not { } item)
            base.OnAxisPressHandle(left, right, up, down);
        else if (up)
            item.MoveUp();
        else if (down)
            item.MoveDown();
    }
}
