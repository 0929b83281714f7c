namespace Tarnhollow.Data;

/// <summary>The last few good states of one save file. A failing disk is logged and never stops the game.</summary>
internal sealed class SaveBackups(string folder, string name)
{
    private const int MostKept = 20;
    private const string Extension = ".sav";

    /// <summary>Keeps these values, unless there are none or the newest backup holds the same.</summary>
    public void Add(Dictionary<string, string> values)
    {
        string json = SaveJson.Write(values);
        if (values.Count == 0 || (ReadNewest() is { } newest && SaveJson.Write(newest) == json))
            return;

        string path = FreeName();
        try
        {
            AtomicFile.Write(path, json);
            foreach (string old in NewestFirst().Where(other => other != path).Skip(MostKept - 1))
                File.Delete(old);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Error("拷贝文件失败：" + failure.Message);
        }
    }

    /// <summary>The values of the newest backup that is whole, or null.</summary>
    public Dictionary<string, string>? ReadNewest() => NewestFirst()
        .Select(path => Attempt(() => SaveJson.ReadFile(File.ReadAllBytes(path))))
        .FirstOrDefault(values => values is not null);

    private static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning("文件未能读取" + failure.Message);
            return null;
        }
    }

    // Two backups in one minute keep a name each: the earlier may be the progress that a cloud record replaced.
    private string FreeName()
    {
        var now = App.Now;
        string stamp = Path.Combine(folder, $"{name}_{now.Year}{now.Month}{now.Day}{now.Hour}{now.Minute}");
        string path = stamp + Extension;
        for (int number = 2; File.Exists(path); number++)
            path = $"{stamp}-{number}{Extension}";
        return path;
    }

    // The stamps in the names have no leading zeros, so they do not sort.
    private IEnumerable<string> NewestFirst()
    {
        var files = Directory.Exists(folder) ? Attempt(() => Directory.GetFiles(folder, $"{name}_*{Extension}")) : null;
        return (files ?? []).Where(IsOurs).OrderByDescending(File.GetLastWriteTimeUtc);
    }

    // Another user's backups begin with the same name, and go on with more than a stamp.
    private bool IsOurs(string path) => Path.GetFileNameWithoutExtension(path)[(name.Length + 1)..]
        .All(letter => letter == '-' || char.IsAsciiDigit(letter));
}
