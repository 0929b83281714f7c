namespace Halyard.StandIn;

/// <summary>The player's cloud record, kept as a file in the data folder.</summary>
public static class CloudRecord
{
    private static Thread? writer;

    public static string FilePath => Path.Combine(App.DataFolder, "cloud-record.json");

    /// <summary>The record, or null when there is none to be had.</summary>
    internal static string? Read()
    {
        writer?.Join();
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

    // The disk may take longer than a frame. The thread is a foreground one, so the process ends only after it.
    internal static void Write(string record)
    {
        string path = FilePath;
        var previous = writer;
        writer = new(() =>
        {
            previous?.Join();
            WriteNow(path, record);
        });
        writer.Start();
        if (Engine.Host.IsDeterministic)
            writer.Join();
    }

    private static void WriteNow(string path, string record)
    {
        try
        {
            AtomicFile.Write(path, record);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning("The cloud record could not be written: " + exception.Message);
        }
    }
}
