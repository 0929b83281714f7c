/*
 * Validates resident identity numbers of 18 or 15 digits and derives birthday, sex and age from
 * them. Both checks test length first, then the region, then the birthday; the long form adds a
 * check character. The getters don't validate, so a number should pass CheckIDCard before they
 * read it.
 */
using System.Globalization;

namespace Tarnhollow.Minors;

/// <summary>Reads Chinese resident identity numbers (GB 11643), names and ages.</summary>
public static class AntiUtil
{
    /// <summary>
    /// Indexed by the weighted sum modulo 11: remainder 0 gives '1', and remainder 2 gives 'x'.
    /// </summary>
    private const string CheckCharacters = "10x98765432";

    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    private static readonly int[] Regions =
    [
        11, 12, 13, 14, 15, 21, 22, 23, 31, 32, 33, 34, 35, 36, 37, 41, 42, 43, 44, 45, 46,
        50, 51, 52, 53, 54, 61, 62, 63, 64, 65, 71, 81, 82, 91,
    ];

    public static bool CheckIDCard(string number) => CheckIDCard18(number) || CheckIDCard15(number);

    public static bool CheckIDCard18(string number)
    {
        if (number.Length != 18 || !IsRegionalNumber(number[..17]) || !HasBirthday(number, "yyyy-MM-dd"))
            return false;

        // The seventeen weights pair with the first seventeen digits. A sum of 167 leaves 2 modulo
        // 11, so the last character must be 'x', in either case.
        int sum = Weights.Select((weight, place) => weight * (number[place] - '0')).Sum();
        return char.ToLowerInvariant(number[17]) == CheckCharacters[sum % 11];
    }

    public static bool CheckIDCard15(string number) =>
        number.Length == 15 && IsRegionalNumber(number) && HasBirthday(number, "yy-MM-dd");

    /// <summary>
    /// The short form yields a two-digit year, hence the separate formats in the two checks.
    /// </summary>
    public static string GetBrithdayFromIdCard(string number) => number.Length switch
    {
        18 => $"{number[6..10]}-{number[10..12]}-{number[12..14]}",
        15 => $"{number[6..8]}-{number[8..10]}-{number[10..12]}",
        _ => "1900-01-01",
    };

    public static string GetSexFromIdCard(string number)
    {
        char lastOfSequence = number[number.Length == 15 ? 14 : 16];
        return (lastOfSequence - '0') % 2 == 1 ? "男" : "女";
    }

    public static int GetAge(DateTime birthday)
    {
        var now = App.Now;
        // Someone born on 10 September 2008 is 17 on 9 September 2026 and 18 a day later.
        bool isStillToCome = now.Month < birthday.Month || (now.Month == birthday.Month && now.Day < birthday.Day);
        return now.Year - birthday.Year - (isStillToCome ? 1 : 0);
    }

    public static bool IsBeyondAge(DateTime birthday, int age) => GetAge(birthday) >= age;

    public static float MinutesToHour(int minutes) => minutes / 60f;

    public static bool IsChineseName(string text) => text.Length >= 2 && text.All(IsChinese);

    public static bool ContainChinese(string text) => text.Any(IsChinese);

    private static bool IsChinese(char letter) => letter is >= '一' and <= '龻';

    /// <summary>
    /// The digit test comes first, so that int.Parse only meets digits.
    /// </summary>
    private static bool IsRegionalNumber(string digits) =>
        digits.All(char.IsAsciiDigit) && Regions.Contains(int.Parse(digits[..2], CultureInfo.InvariantCulture));

    private static bool HasBirthday(string number, string format) =>
        DateTime.TryParseExact(
            GetBrithdayFromIdCard(number), format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
