using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>
/// Sums everything that plays into one stereo signal. What the game asks for takes effect at the end of the frame, so a
/// sound that is started and muted in one frame is never heard. Without a device, sounds run silently in step with real
/// time. <see cref="Clock.Scale"/> has no effect on sound.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    internal const int MostVoices = 48;

    // Louder samples than this are bent towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    // Only the main thread changes the list. The lock is never held while mixing, so a frame does not wait for that.
    private static readonly Lock Gate = new();
    private static readonly List<Voice> All = [];
    private static readonly List<Voice> Mixing = [];

    /// <summary>Raised whenever a sound is started, heard or not.</summary>
    public static event Action<Sound>? Started;

    /// <summary>Scales every sound, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is. The sources still count as playing.</summary>
    public static bool Paused { get; set; }

    internal static bool HasDevice { get; private set; }

    internal static ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(All);

    /// <summary>For hosts, on any thread: from now on it is <see cref="Mix"/> that moves the sounds on.</summary>
    public static void AttachDevice()
    {
        lock (Gate)
            HasDevice = true;
    }

    /// <summary>For hosts, on the device's thread: fills the buffer with the next samples, left before right.</summary>
    public static void Mix(Span<float> samples)
    {
        lock (Gate)
            Mixing.AddRange(All);

        samples.Clear();
        foreach (var voice in Mixing)
            voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples));
        Mixing.Clear();

        foreach (ref float sample in samples)
            sample = SoftLimit(sample);
    }

    internal static void Announce(Sound sound) => Started?.Invoke(sound);

    internal static void Add(Voice voice)
    {
        lock (Gate)
            All.Add(voice);
        StopSurplus();
    }

    internal static void Step(float seconds)
    {
        lock (Gate)
        {
            foreach (var voice in All)
            {
                voice.Follow();
                if (!HasDevice)
                    voice.Skip(seconds);
            }

            All.RemoveAll(static voice => voice.HasEnded);
        }
    }

    private static void StopSurplus()
    {
        var alive = All.FindAll(static voice => voice.IsAlive);
        if (alive.Count > MostVoices)
            alive.MaxBy(static voice => (voice.Source.Priority, voice.IsOneShot))!.IsStopped = true;
    }

    private static float SoftLimit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
