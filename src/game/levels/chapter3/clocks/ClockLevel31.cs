namespace Tarnhollow.Levels;

/// <summary>
/// The tower clock: stopped until repaired, then running on from a set hour, and right on later visits.
/// </summary>
public sealed class ClockLevel31 : BaseClock
{
    public float unlockHour, unlockMinute, unlockSecond;

    private bool isFixed;
    private bool isJustFixed;
    private float curSeconds;

    public void JustFixed()
    {
        (isFixed, isJustFixed) = (true, true);
        curSeconds = unlockHour * 3600 + unlockMinute * 60 + unlockSecond;
        UpdateOnceClock();
    }

    public void FixedFromNextTime()
    {
        (isFixed, isJustFixed) = (true, false);
        UpdateOnceClock();
    }

    protected override void OnFrame() => UpdateOnceClock();

    private void UpdateOnceClock()
    {
        if (isJustFixed)
            UpdateClock((int)(curSeconds += Clock.Delta));
        else if (isFixed)
            ShowLocalTime();
    }
}
