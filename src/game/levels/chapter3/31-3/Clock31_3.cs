/*
 * Turns a time into the angles of the two hands, taking fractions as well as whole steps, so the
 * hands can follow a slider while it moves.
 */
namespace Tarnhollow.Levels;

/// <summary>The face of the cuckoo clock, whose hands are drawn pointing at twelve.</summary>
public sealed class Clock31_3 : BaseObject
{
    private const float MinutesPerHour = 60;

    public SceneObject hourStick = null!;
    public SceneObject mimutesStick = null!;
    public float hoursToDegrees = 30;
    public float minutesToDegrees = 6;

    public void UpdateClock(float hour, float minutes)
    {
        ChangeHour(hour, minutes);
        ChangeMinutes(minutes);
    }

    /// <summary>
    /// The minutes carry the hour hand on between the hours: 3:30 gives -(3 + 0.5) * 30 = -105
    /// degrees, negative to turn clockwise.
    /// </summary>
    public void ChangeHour(float hour, float minutes) =>
        hourStick.LocalAngle = -(hour + minutes / MinutesPerHour) * hoursToDegrees;

    public void ChangeMinutes(float minutes) => mimutesStick.LocalAngle = -minutes * minutesToDegrees;
}
