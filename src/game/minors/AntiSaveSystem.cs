/*
 * Keeps the protection's state in Preferences, with a prefix on each key. The properties take
 * their keys from nameof, so renaming one loses sight of the value saved under its old name.
 * Setting a value does not flush it; SaveNow does, which lets a group of changes be written with
 * one call.
 */
namespace Tarnhollow.Minors;

/// <summary>What the protection keeps between runs. The names of the properties are the stored keys.</summary>
public static class AntiSaveSystem
{
    public static bool HasAgreePrivacy
    {
        // A key that was never stored reads as 0, so consent counts as not given.
        get => GetInt(nameof(HasAgreePrivacy)) == 1;
        set => SetInt(nameof(HasAgreePrivacy), value ? 1 : 0);
    }

    /// <summary>Empty until the player has registered.</summary>
    public static string BirthDay
    {
        get => GetString(nameof(BirthDay));
        set => SetString(nameof(BirthDay), value);
    }

    /// <summary>The fen paid in <see cref="PayMonth"/>.</summary>
    public static int PayAmount
    {
        get => GetInt(nameof(PayAmount));
        set => SetInt(nameof(PayAmount), value);
    }

    public static int PayMonth
    {
        // 1 to 12, or 0 before the first check. 0 equals no month, so the first CheckMonth for a
        // minor stores the current one.
        get => GetInt(nameof(PayMonth));
        set => SetInt(nameof(PayMonth), value);
    }

    /// <summary>The day that <see cref="PlaySeconds"/> belongs to.</summary>
    public static string PlayDay
    {
        // Held as yyyy-MM-dd. An empty text equals no day, so the next CheckDay starts a new
        // count.
        get => GetString(nameof(PlayDay));
        set => SetString(nameof(PlayDay), value);
    }

    public static int PlaySeconds
    {
        get => GetInt(nameof(PlaySeconds));
        set => SetInt(nameof(PlaySeconds), value);
    }

    /// <summary>Counted over all days.</summary>
    public static int GuestPlaySeconds
    {
        // CheckDay resets PlaySeconds but not this, so a guest's allowance does not renew each
        // day.
        get => GetInt(nameof(GuestPlaySeconds));
        set => SetInt(nameof(GuestPlaySeconds), value);
    }

    public static bool IsGuest
    {
        get => GetInt(nameof(IsGuest)) == 1;
        set => SetInt(nameof(IsGuest), value ? 1 : 0);
    }

    public static string GetString(string key, string fallback = "") => Preferences.GetText(ExchangeKey(key), fallback);

    public static void SetString(string key, string value) => Preferences.SetText(ExchangeKey(key), value);

    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(ExchangeKey(key), fallback);

    public static void SetInt(string key, int value) => Preferences.SetInt(ExchangeKey(key), value);

    public static float GetFloat(string key, float fallback = 0) => Preferences.GetFloat(ExchangeKey(key), fallback);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(ExchangeKey(key), value);

    public static void SaveNow() => Preferences.Flush();

    /// <summary>Also withdraws the privacy consent.</summary>
    public static void CleanPlayInfo()
    {
        // Leaves the birthday and the payments alone and does not flush. CleanAllInfo goes on to
        // clear those, and its later steps save the whole.
        PlayDay = "";
        PlaySeconds = 0;
        GuestPlaySeconds = 0;
        IsGuest = false;
        HasAgreePrivacy = false;
    }

    /// <summary>
    /// PayMonth, for example, is stored as AntiAddiction_PayMonth, apart from other preferences.
    /// Changing the prefix would make values already stored unreachable.
    /// </summary>
    private static string ExchangeKey(string key) => "AntiAddiction_" + key;
}
