using System.Diagnostics;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Measures frames, and holds them near the display's rate where vsync does not.</summary>
internal sealed class FramePacer
{
    // Slightly under a whole refresh, so that a frame already held by vsync is never held again.
    private const double ShareOfRefresh = 0.97;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the last frame, and tells how many seconds it took in all.</summary>
    public float BeginFrame(float refreshRate)
    {
        double early = ShareOfRefresh / refreshRate - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        long previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
