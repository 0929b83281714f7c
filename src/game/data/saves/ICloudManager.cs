namespace Tarnhollow.Data;

/// <summary>The bridge to the iPhone's cloud store. No build binds it yet, so it keeps nothing.</summary>
public static class ICloudManager
{
    public static bool IcloudAllowd =>
        App.Platform == PlatformKind.IPhone && (ArboManager.Current == null || ArboManager.Current.supportICloud);

    public static void InitICloud(string receiverName, string changeHandlerName)
    {
    }

    public static void SaveDataToICloud(string key, string value)
    {
    }

    public static bool HasDataFromICloud(string key) => false;

    public static string GetDataFromICloud(string key, string fallback) => "";

    public static void DeleteDataFromICloud(string key)
    {
    }
}
