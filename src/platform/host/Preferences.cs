namespace Tarnhollow.Platform;

/// <summary>
/// Small values kept between runs, for the main thread. A key holds one kind of value, and reading it as another gives
/// the fallback. Changes reach the disk within a second, and at once when the window loses focus or the run ends.
/// </summary>
public static class Preferences
{
    internal const string FileName = "preferences.json";

    private const float SaveDelay = 1;

    private static PreferenceFile? file;
    private static Dictionary<string, Preference>? values;
    private static double? saveTime;
    private static Task writing = Task.CompletedTask;

    private static PreferenceFile File => file ??= new(Path.Combine(App.DataFolder, FileName));

    private static Dictionary<string, Preference> Values => values ??= File.Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new(Float: value));

    public static void SetText(string key, string value) => Set(key, new(Text: value));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            SaveSoon();
    }

    /// <summary>Returns once every change is on the disk, or the disk has refused it and a warning is logged.</summary>
    public static void Flush()
    {
        writing.Wait();
        if (saveTime is null && file is not { LastWriteFailed: true })
            return;

        saveTime = null;
        File.Write(Values);
    }

    internal static void SaveIfDue()
    {
        if (saveTime is null || Clock.RealTime < saveTime || !writing.IsCompleted)
            return;

        if (Engine.Host.IsDeterministic)
            Flush();
        else
            SaveInBackground();
    }

    internal static void Close()
    {
        Flush();
        (file, values) = (null, null);
    }

    private static void Set(string key, Preference value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;

        Values[key] = value;
        SaveSoon();
    }

    private static void SaveSoon() => saveTime ??= Clock.RealTime + SaveDelay;

    // Waiting for the disk can take longer than a frame.
    private static void SaveInBackground()
    {
        saveTime = null;
        Dictionary<string, Preference> snapshot = new(Values);
        writing = Task.Run(() => File.Write(snapshot));
    }
}
