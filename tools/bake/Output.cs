/*
 * Replaces, mirrors and clears files under one root while holding a lock file that makes a second
 * bake of the same folder wait. Callers must mark what they write with Keep, since Write does not,
 * and call RemoveStale last; Dispose frees the lock.
 */
namespace Tarnhollow.Bake;

/// <summary>The folder being baked into, held against other bakes. No reader ever sees a file half written.</summary>
internal sealed class Output : IDisposable
{
    private readonly HashSet<string> kept = [];
    private readonly string root;
    private readonly FileStream hold;

    public Output(string folder)
    {
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Directory.CreateDirectory(root);
        // The lock file lies beside the root, not in it, so RemoveStale does not come across it.
        hold = WaitFor(root + ".lock");
    }

    public string FullPath(string path) => Path.GetFullPath(path, root);

    public void Keep(string path)
    {
        lock (kept)
            kept.Add(FullPath(path));
    }

    public void Write(string path, byte[] bytes) => Replace(path, draft => File.WriteAllBytes(draft, bytes));

    public void Mirror(string source, string path)
    {
        Keep(path);
        FileInfo original = new(source), copy = new(FullPath(path));
        if (copy.Exists && copy.Length == original.Length && copy.LastWriteTimeUtc == original.LastWriteTimeUtc)
            return;

        // The copy takes over the source's time, which the next run compares to skip an unchanged
        // file.
        Replace(path, draft => original.CopyTo(draft, overwrite: true).LastWriteTimeUtc = original.LastWriteTimeUtc);
    }

    /// <summary>Deletes every file that was not kept, and the folders that this leaves empty.</summary>
    public void RemoveStale() => RemoveStale(root);

    public void Dispose() => hold.Dispose();

    private void RemoveStale(string folder)
    {
        foreach (string file in Directory.GetFiles(folder).Where(file => !kept.Contains(file)))
            File.Delete(file);
        foreach (string inner in Directory.GetDirectories(folder))
        {
            RemoveStale(inner);
            if (!Directory.EnumerateFileSystemEntries(inner).Any())
                Directory.Delete(inner);
        }
    }

    private void Replace(string path, Action<string> write)
    {
        string file = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The draft lies in the same folder, so the move is a rename and a reader meets the old
        // file or the new.
        write(file + ".draft");
        File.Move(file + ".draft", file, overwrite: true);
    }

    private static FileStream WaitFor(string lockFile)
    {
        while (true)
        {
            try
            {
                return new(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                // With the lock file there, the failure is taken for another holder and tried
                // again; without it, the exception goes to the caller.
                Thread.Sleep(50);
            }
        }
    }
}
