using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>
/// Keeps the C heap from holding on to decoded pictures. Levels decode tens of megabytes of pixels and drop them on
/// the next change; by default glibc raises its threshold for mapping large blocks after the first is freed, and
/// from then on keeps them in arenas that fragment and never shrink, so the resident set grows with every level.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlock = 128 << 10;
    private const int Arenas = 2;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallOpt(MmapThreshold, LargeBlock);
            MallOpt(ArenaMax, Arenas);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
