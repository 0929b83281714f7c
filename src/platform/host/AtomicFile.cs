using System.Text;

namespace Tarnhollow.Platform;

/// <summary>Replaces a file so that a crash or a full disk leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    /// <inheritdoc cref="Write(string, byte[])"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the file, making the folder if need be. One thread at a time may write a given path.</summary>
    /// <exception cref="Exception">One that <see cref="IsDiskFailure"/> accepts; the old file is untouched.</exception>
    public static void Write(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Whether an exception means a full, read-only or failing disk, and not a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
