using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>Keeps Linux's sound library from filling the log with its own complaints when there is no device.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
