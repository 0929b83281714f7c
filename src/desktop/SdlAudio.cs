/*
 * Opens the default playback device on a worker task, so that the constructor need not wait for
 * it. Once Open has resumed the stream, SDL calls Feed for more samples, and Feed pulls them from
 * the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Feeds the mixer's signal to the system's default sound device. Without one, the game runs silent.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    /// <summary>
    /// Already complete by default, so Dispose does not block when audio never started.
    /// </summary>
    private readonly Task opening = Task.CompletedTask;
    private SDL_AudioStream* stream;

    public SdlAudio()
    {
        AlsaMessages.Silence();

        // SDL starts its subsystems on the main thread only. Waking the device is what can take long.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            opening = Task.Run(Open);
        else
            ReportSilence();
    }

    public void Dispose()
    {
        // Open sets the stream on another thread; without this wait, a device opened late would
        // never be destroyed.
        opening.Wait();
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private static void ReportSilence() => Log.Info($"Playing without sound: {SDL_GetError()}");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        // Counts samples over all channels. A request for two and a half blocks is mixed as two
        // full ones and a half, reusing one stack buffer.
        for (int wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= BlockSamples)
        {
            int samples = Math.Min(wanted, BlockSamples);
            Mixer.Mix(new(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }

    private void Open()
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            ReportSilence();
            return;
        }

        // The stream opens paused, so the mixer is attached before playback starts.
        Mixer.AttachDevice();
        SDL_ResumeAudioStreamDevice(stream);
    }
}
