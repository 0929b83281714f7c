using System.Globalization;

namespace Tarnhollow.Data;

/// <summary>
/// Numbers as tables and saves spell them, the same in every locale. Text that is no number reads as 0.
/// </summary>
internal static class NumberText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static int ToInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
}
