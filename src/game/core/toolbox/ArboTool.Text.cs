using System.Globalization;

namespace Tarnhollow.Core;

// Numbers, times and colours as people read them.
public static partial class ArboTool
{
    /// <summary>The number with zeros in front, to make at least that many digits.</summary>
    public static string FixZero(int number, int digits) =>
        number.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0');

    /// <summary>
    /// The seconds from the start of 1970 to a date, by default now, both as the wall clock shows them.
    /// </summary>
    public static double GetTimeStamp(DateTime? date = null) => ((date ?? App.Now) - DateTime.UnixEpoch).TotalSeconds;

    public static void SecordsToTime(float seconds, out int hours, out int minutes, bool ceilMinutes = false)
    {
        double allMinutes = Math.Max(seconds, 0) / 60.0;
        (hours, minutes) = Math.DivRem((int)(ceilMinutes ? Math.Ceiling(allMinutes) : allMinutes), 60);
    }

    public static void SecordsToTime(float seconds, out int hours, out int minutes, out int secondsLeft)
    {
        SecordsToTime(seconds, out hours, out minutes);
        secondsLeft = (int)Math.Max(seconds, 0) % 60;
    }

    /// <summary>RRGGBB, without the alpha.</summary>
    public static string ColorToHex(Color color)
    {
        return Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

        static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
    }
}
