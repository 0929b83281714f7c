namespace Tarnhollow.Data;

/// <summary>File operations on full paths. Writes and copies log a failing disk and carry on.</summary>
public static class FileControll
{
    public static bool FileExist(string path) => File.Exists(path);

    public static bool FolderExist(string path) => Directory.Exists(path);

    /// <returns>False when it was there already.</returns>
    public static bool CreateFolder(string path) => !FolderExist(path) && Directory.CreateDirectory(path).Exists;

    /// <returns>False when it was there already.</returns>
    public static bool CreateFile(string path)
    {
        if (FileExist(path))
            return false;

        File.Create(path).Dispose();
        return true;
    }

    public static void DeleteFile(string path)
    {
        if (FileExist(path))
            File.Delete(path);
    }

    public static void DeleteFolder(string path, bool recursive = true)
    {
        if (FolderExist(path))
            Directory.Delete(path, recursive);
    }

    /// <summary>The whole file, or null when there is none. One that cannot be read throws.</summary>
    public static byte[]? ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            // Not File.Exists, which is also false for a file in a folder that may not be read.
            return null;
        }
    }

    public static List<string>? ReadTxtFile(string path)
    {
        List<string>? lines = null;
        Attempt(() => lines = [.. File.ReadLines(path)], failure => Log.Error("文件未能读取" + failure.Message));
        return lines;
    }

    /// <summary>In the default mode, a failed write leaves the old contents.</summary>
    public static void WriteFile(string path, byte[] bytes, FileMode mode = FileMode.Create) =>
        Attempt(() => Write(path, bytes, mode), failure => LogWriteFailure(path, failure));

    public static void WriteFile(string path, bool append, IEnumerable<string> lines)
    {
        string text = string.Concat(lines.Select(line => line + Environment.NewLine));
        WriteFile(path, System.Text.Encoding.UTF8.GetBytes(text), append ? FileMode.Append : FileMode.Create);
    }

    public static void CopyFile(string from, string to, bool overwrite) =>
        Attempt(() => File.Copy(from, to, overwrite), failure => Log.Error("拷贝文件失败：" + failure.Message));

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));

        foreach (string file in GetFolderFiles(from))
        {
            string target = Path.Combine(to, Path.GetFileName(file));
            Attempt(() => File.Copy(file, target, overwrite: true), failure => Log.Warning("拷贝失败:" + failure.Message));
        }
    }

    public static string GetFileFolder(string path) => Path.GetDirectoryName(path) ?? "";

    /// <summary>The folder itself and then, depth first, every folder below it with a closing slash.</summary>
    public static List<string> GetSubFolders(string path) =>
        [path, .. Directory.GetDirectories(path).SelectMany(folder => GetSubFolders(folder + "/"))];

    public static List<string> GetFolderFiles(string path) => [.. Directory.GetFiles(path)];

    internal static void LogWriteFailure(string path, Exception failure) => LogWriteFailure(path, failure.Message);

    internal static void LogWriteFailure(string path, string reason) => Log.Error($"文件写入失败{path}:{reason}");

    private static void Write(string path, byte[] bytes, FileMode mode)
    {
        if (mode == FileMode.Create)
        {
            AtomicFile.Write(path, bytes);
            return;
        }

        using FileStream stream = new(path, mode, FileAccess.Write);
        stream.Write(bytes);
    }

    private static void Attempt(Action operation, Action<Exception> report)
    {
        try
        {
            operation();
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            report(failure);
        }
    }
}
