using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>
/// Keeps an X error from ending the game unsaved. Xlib's own handler exits on the spot, as it does when another program
/// destroys the window; this one logs the error instead, and when the window itself is gone has the game quit, so that
/// it saves on the way out.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static ulong window;
    private static volatile bool windowGone;
    private static bool toldOfOthers;

    /// <summary>Whether another program destroyed the window.</summary>
    public static bool WindowGone => windowGone;

    /// <summary>Takes over X's errors for the window, if it is an X window.</summary>
    public static void Watch(SDL_Window* handle)
    {
        window = (ulong)SDL_GetNumberProperty(
            SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (window == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;

        if (NativeLibrary.TryGetExport(library, "XSetErrorHandler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)setHandler)(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (windowGone)
        {
            // What follows from drawing on a window that is gone.
        }
        else if (error->ResourceId == window && error->Code is BadWindow or BadDrawable)
        {
            Log.Info("The window was destroyed from outside; saving and quitting.");
            windowGone = true;
        }
        else if (!toldOfOthers)
        {
            toldOfOthers = true;
            Log.Error($"X error {error->Code} in request {error->Request}.{error->MinorRequest}; playing on.");
        }

        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
