using System.Runtime.InteropServices;

namespace Halyard;

/// <summary>Copies the library's texts and records into the game's own.</summary>
internal static unsafe class Utils
{
    public static string? PtrToString(nint pointer, bool shouldFree = false)
    {
        string? text = Marshal.PtrToStringUTF8(pointer);
        if (shouldFree)
            NativeMemory.Free((void*)pointer);

        return text;
    }

    /// <summary>Reads a user record, which stays the library's.</summary>
    public static HalyardUser PtrToStructure(nint pointer)
    {
        if (pointer == 0)
            return default;

        var texts = (nint*)pointer;
        return new(PtrToString(texts[0]), PtrToString(texts[1]), PtrToString(texts[2]), PtrToString(texts[3]));
    }
}
