using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>The native window, with an OpenGL context for Skia to draw through.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarnhollow";

    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface glFunctions;
    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private bool forgetsUnused;

    /// <exception cref="LaunchException">There is no display, or no OpenGL.</exception>
    public GameWindow(PixelSize? size, bool fullscreen)
    {
        StartVideo();
        Handle = Open(size ?? ComfortableSize(), fullscreen);
        glContext = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (glContext is null)
            throw NoOpenGl(SDL_GetError());

        // Under GLX every name gets an address, and Skia would call the EGL ones.
        glFunctions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw NoOpenGl("the driver is too old");
        graphics = GRContext.CreateGl(glFunctions) ?? throw NoOpenGl("the driver is too old");
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Apply(Handle);
        X11Errors.Watch(Handle);
        FitSurface();
        WarmUp();
    }

    /// <summary>The display's frames per second.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null || mode->refresh_rate < 24 ? 60 : mode->refresh_rate;
        }
    }

    /// <summary>What the graphics device keeps for reuse: pictures drawn before and scratch layers, in bytes.</summary>
    public long CachedBytes
    {
        get
        {
            graphics.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether another program has destroyed the window.</summary>
    public bool IsGone => X11Errors.WindowGone;

    internal SDL_Window* Handle { get; }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Makes the surface, and the engine's screen, as large as the window now is in pixels.</summary>
    public void FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (target?.Width == width && target.Height == height)
            return;

        surface?.Dispose();
        target?.Dispose();
        target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw NoOpenGl("the window cannot be drawn on");
        Screen.Resize(width, height);
    }

    /// <summary>Draws a picture and shows it.</summary>
    public void Present(Action<SKCanvas> draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw(surface!.Canvas);
        graphics.Flush();
        if (forgetsUnused)
        {
            // The device keeps what it was given up to a large budget, and the uploads of pictures that are gone
            // linger there as scratch. Whatever this frame drew was touched since it began.
            forgetsUnused = false;
            graphics.PurgeUnusedResources((long)Stopwatch.GetElapsedTime(start).TotalMilliseconds + 1);
        }

        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>
    /// Makes the device drop, after the next frame, all that that frame did not draw: pictures of an earlier scene and
    /// the layers of effects that are off.
    /// </summary>
    public void ForgetUnusedAfterNextFrame() => forgetsUnused = true;

    /// <summary>Waits for the graphics device, so that a frame can be timed apart from the next.</summary>
    public void WaitUntilDrawn() => graphics.Submit(synchronous: true);

    public void TurnOffVsync()
    {
        if (!SDL_GL_SetSwapInterval(0))
            Log.Info($"The driver has no switch for vsync: {SDL_GetError()}");
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        graphics.Dispose();
        glFunctions.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// Has the device shrink a picture through its levels once for each kind of side, a power of two or not. A software
    /// device builds a program for each kind on first use, and would otherwise spend a frame of a tenth of a second on
    /// it the first time a figure in a level turns or shrinks.
    /// </summary>
    private void WarmUp()
    {
        using var scratch = SKSurface.Create(graphics, budgeted: true, new SKImageInfo(16, 16));
        ReadOnlySpan<SKSamplingOptions> samplings =
            [new(SKFilterMode.Linear), new(SKFilterMode.Linear, SKMipmapMode.Nearest)];
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(64, 64), (90, 90), (64, 90), (90, 64)])
        {
            using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            pixels.Erase(SKColors.Gray);
            using var picture = SKImage.FromBitmap(pixels);
            foreach (var sampling in samplings)
            {
                scratch.Canvas.DrawImage(picture, SKRect.Create(16, 16), sampling);
                graphics.Flush();
            }
        }

        graphics.Submit(synchronous: true);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Looking for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL may fall back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("No display was found; start the game from a desktop session, or with xvfb-run.");
    }

    /// <summary>The largest 16:9 window that leaves some of the desktop in view.</summary>
    private static PixelSize ComfortableSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new(1280, 720);

        int unit = (int)(0.85f * Math.Min(desktop.w / 16f, desktop.h / 9f));
        return new(16 * unit, 9 * unit);
    }

    private static SDL_Window* Open(PixelSize size, bool fullscreen)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            // Anything newer than OpenGL 2.1 has to be asked for there.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, Math.Min(size.Width, 480), Math.Min(size.Height, 270));
        return window;
    }

    private static LaunchException NoOpenGl(string? reason) => new(
        $"OpenGL could not be started ({reason}); install or update the graphics driver (on Debian, libgl1).");

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
