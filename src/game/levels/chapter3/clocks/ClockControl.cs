namespace Tarnhollow.Levels;

/// <summary>A clock that tells the device's time.</summary>
public sealed class ClockControl : BaseClock
{
    protected override void OnFrame() => ShowLocalTime();
}
