/*
 * Judges payments against the limits for the player's age and keeps the month's running total.
 * CheckPayAvailable changes nothing; RecordPayAmount adds to the stored total that later checks
 * read, so it has to follow each payment made. CheckMonth empties that total when the month
 * changes.
 */
namespace Tarnhollow.Minors;

// The limits on payments. Amounts are in fen, and a negative limit is none.
public sealed partial class AntiAddictionSystem
{
    private const int NoLimit = -1;

    public enum PayLimitType { None, Once, Month }

    public int CurrentLimitPayAmountOnce => IsAdult ? NoLimit : GetLimitPayAmount(CurrentAge, PayLimitType.Once);
    public int CurrentLimitPayAmountMonth => IsAdult ? NoLimit : GetLimitPayAmount(CurrentAge, PayLimitType.Month);
    public int PayAmountMonth => AntiSaveSystem.PayAmount;

    /// <summary>
    /// Held at 0 because a negative result would read as no limit: with a limit of 20000 and 25000
    /// paid, 0 remains, not -5000.
    /// </summary>
    public int RemainPayAmount =>
        CurrentLimitPayAmountMonth is >= 0 and var limit ? Math.Max(limit - PayAmountMonth, 0) : NoLimit;

    public AntiSetting.AntiPayRange? GetLimitPaySetting() => GetLimitPaySetting(CurrentAge);

    /// <summary>
    /// The upper age is exclusive, so a player of 16 falls in the range that starts at 16, not in
    /// the one that ends there. The first match wins.
    /// </summary>
    public AntiSetting.AntiPayRange? GetLimitPaySetting(int age) =>
        Array.Find(Settings.paySetting.limitSettings, range => range.minAge <= age && age < range.maxAge);

    public int GetLimitPayAmount(int age, PayLimitType type)
    {
        if (GetLimitPaySetting(age) is not { } range)
            return NoLimit;

        return type == PayLimitType.Once ? range.limitMoneyOnce : range.limitMoneyMonth;
    }

    /// <summary>Whether a payment may go ahead. A minor who is refused is told why.</summary>
    public bool CheckPayAvailable(int amount)
    {
        if (!HasInit)
            return true;
        if (IsGuest || !IsRegistered)
            return false;

        if (Exceeds(amount, CurrentLimitPayAmountOnce))
        {
            AntiAddictionWarningWindow.Open(AntiAddictionWarningWindow.WarningType.limitPayOnce);
            return false;
        }

        // Added as long, since an int sum could overflow to a negative number and pass the limit.
        if (Exceeds((long)PayAmountMonth + amount, CurrentLimitPayAmountMonth))
        {
            AntiAddictionWarningWindow.Open(AntiAddictionWarningWindow.WarningType.limitPayMonth);
            return false;
        }

        return true;
    }

    public void RecordPayAmount(int amount)
    {
        if (IsAdult)
            return;

        AntiSaveSystem.PayAmount += amount;
        AntiSaveSystem.SaveNow();
        Log.Info("当月充值金额：" + PayAmountMonth);
    }

    public void CheckMonth()
    {
        int month = App.Now.Month;
        if (IsAdult || month == AntiSaveSystem.PayMonth)
            return;

        // Set before CleanPayInfo, whose save then writes the new month and the emptied total
        // together.
        AntiSaveSystem.PayMonth = month;
        CleanPayInfo();
        Log.Info($"充值金额清空:{month}月");
    }

    public void CleanPayInfo()
    {
        AntiSaveSystem.PayAmount = 0;
        AntiSaveSystem.SaveNow();
    }

    private static bool Exceeds(long amount, int limit) => limit >= 0 && amount > limit;
}
