/*
 * Turns a time into hand angles, 30 degrees for an hour and 6 for a minute or second, taken away
 * from fixAngle. A hand left null is skipped.
 */
namespace Tarnhollow.Levels;

/// <summary>The three hands of a clock face.</summary>
public class BaseClock : BaseObject
{
    public SceneObject? hourStick, mimutesStick, secondsStick;

    /// <summary>Added to every hand, for a face that is not upright.</summary>
    public float fixAngle;

    private const float hoursToDegrees = 30;
    private const float minutesToDegrees = 6;

    public void UpdateClock(float hour, float minutes, float seconds)
    {
        ChangeHour(hour, minutes);
        ChangeMinutes(minutes);
        ChangeSeconds(seconds);
    }

    public void UpdateClock(int totalSeconds)
    {
        // Negative totals count as zero. 3725 seconds become 1, 2 and 5; hours are not wrapped at
        // 24.
        int total = Math.Max(totalSeconds, 0);
        UpdateClock(total / 3600, total / 60 % 60, total % 60);
    }

    /// <summary>
    /// The minutes carry the hour hand on: 3:30 gives 30 * 3.5, or 105 degrees below fixAngle.
    /// </summary>
    public void ChangeHour(float hour, float minutes) =>
        hourStick?.LocalAngle = fixAngle - hoursToDegrees * (hour + minutes / 60);

    public void ChangeMinutes(float minutes) => mimutesStick?.LocalAngle = fixAngle - minutesToDegrees * minutes;

    public void ChangeSeconds(float seconds) => secondsStick?.LocalAngle = fixAngle - minutesToDegrees * seconds;

    protected void ShowLocalTime() => UpdateClock((int)App.Now.TimeOfDay.TotalSeconds);
}
