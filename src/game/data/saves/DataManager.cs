/*
 * Forwards each call to whichever store Default holds at that moment, so callers need not know
 * about logins. DefaultLoginScript swaps Default before it starts the load, and values already
 * cached elsewhere have to be refreshed afterwards.
 */
namespace Tarnhollow.Data;

/// <summary>Reads and writes the current store: the preferences until login, and the save file from then on.</summary>
public static class DataManager
{
    private static BaseSaveData? m_icloud;

    public static BaseSaveData Default { get; set; } = new SaveDataForPlayerPres("");

    /// <summary>
    /// The cloud store is created at the first allowed use and then kept. Otherwise this follows
    /// Default, including later swaps.
    /// </summary>
    public static BaseSaveData iCloud => ICloudManager.IcloudAllowd ? m_icloud ??= new SaveDataForICloud("") : Default;

    public static void SetData(string key, int value) => Default.SetInt(key, value);

    public static void SetData(string key, float value) => Default.SetFloat(key, value);

    public static void SetData(string key, bool value) => Default.SetBool(key, value);

    public static void SetData(string key, string value) => Default.SetString(key, value);

    /// <summary>
    /// The type of the fallback picks the overload: 0 reads a number, false a flag.
    /// </summary>
    public static int GetData(string key, int fallback) => Default.GetInt(key, fallback);

    public static float GetData(string key, float fallback) => Default.GetFloat(key, fallback);

    public static bool GetData(string key, bool fallback) => Default.GetBool(key, fallback);

    public static string GetData(string key, string fallback) => Default.GetString(key, fallback);

    public static bool HasData(string key) => Default.HasKey(key);

    public static void DeleteData(string key) => Default.DeleteKey(key);

    public static void DeleteAllData() => Default.DeleteAll();

    /// <summary>
    /// With a file store that has loaded, this writes even without changes and waits for the disk.
    /// </summary>
    public static void Save() => Default.SaveDataNow();
}
