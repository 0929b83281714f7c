namespace Halyard.StandIn;

/// <summary>The player's cloud record, kept as a file in the data folder.</summary>
public static class CloudRecord
{
    public static string FilePath => Path.Combine(App.DataFolder, "cloud-record.json");

    /// <summary>The record, or null when there is none to be had.</summary>
    internal static string? Read()
    {
        try
        {
            return File.Exists(FilePath) ? File.ReadAllText(FilePath) : null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning("The cloud record could not be read: " + exception.Message);
            return null;
        }
    }

    internal static void Write(string record)
    {
        try
        {
            AtomicFile.Write(FilePath, record);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning("The cloud record could not be written: " + exception.Message);
        }
    }
}
