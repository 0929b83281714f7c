namespace Tarnhollow.Platform;

/// <summary>
/// One playing of a sound. The main thread steers it through <see cref="Follow"/>; its position belongs to the device's
/// thread while there is a device, and to the game's steps otherwise.
/// </summary>
internal sealed class Voice(SoundSource source, Sound sound, float startSeconds, float volume, bool isOneShot)
{
    // The gain closes this share of its distance with each frame: a change takes some 20 ms, too slow to click.
    private const float Glide = 0.005f;
    private const float Inaudible = 0.0005f;
    private const float HighestPitch = 4;

    private volatile Order order = Order.Hold;
    private volatile float targetGain;
    private volatile float pitch;
    private volatile bool loops;
    private volatile bool hasEnded;
    private double position = (long)((double)startSeconds * sound.SampleRate);
    private Task<IFrameReader>? opening;
    private Resampler? resampler;
    private float gain;

    private enum Order { Hold, Run, Stop }

    public SoundSource Source => source;
    public bool IsOneShot => isOneShot;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Whether it has run out or faded away, so that the mixer can forget it.</summary>
    public bool HasEnded => hasEnded;

    public bool IsAlive => !IsStopped && !hasEnded;

    public float Time => (float)(Volatile.Read(ref position) / sound.SampleRate);

    /// <summary>Passes on what the game has asked for in this frame.</summary>
    public void Follow()
    {
        order = IsStopped ? Order.Stop : IsPaused || Mixer.Paused ? Order.Hold : Order.Run;
        if (IsStopped)
            return;

        targetGain = source.Mute ? 0 : Limit(source.Volume, 1) * Limit(volume, 1) * Limit(Mixer.Volume, 1);
        pitch = Limit(source.Pitch, HighestPitch);
        loops = source.Loop && !isOneShot;
    }

    /// <summary>Moves on as if it had been heard for so long.</summary>
    public void Skip(float seconds)
    {
        if (order == Order.Run)
            Advance((double)seconds * pitch * sound.SampleRate);
        hasEnded |= order == Order.Stop || position >= sound.Frames;
    }

    /// <summary>Adds its next frames to the output.</summary>
    public void MixInto(Span<Vector2> output)
    {
        var now = order;
        if (now != Order.Run && gain < Inaudible)
        {
            hasEnded |= now == Order.Stop;
            return;
        }

        try
        {
            if (!hasEnded && Open() is { } ready)
                Render(ready, output, now == Order.Run ? targetGain : 0);
        }
        catch (Exception fault)
        {
            // The decoder meets bad data with exceptions of every kind.
            sound.ReportDamage(fault);
            hasEnded = true;
        }
    }

    // Not a clamp: a value that is not a number must not reach the mix.
    private static float Limit(float value, float highest) => value > 0 ? Math.Min(value, highest) : 0;

    private Resampler? Open()
    {
        opening ??= sound.Open((long)position);
        if (resampler is null && opening.IsCompleted)
        {
            resampler = new(opening.GetAwaiter().GetResult());

            // A sound keeps its attack, but one that is joined midway has to fade in.
            gain = position == 0 ? targetGain : 0;
        }

        return resampler;
    }

    private void Render(Resampler from, Span<Vector2> output, float target)
    {
        double step = (double)pitch * sound.SampleRate / Mixer.SampleRate;
        from.Loops = loops;
        foreach (ref var frame in output)
        {
            gain = Math.Abs(target - gain) < Inaudible ? target : float.Lerp(gain, target, Glide);
            frame += from.Next(step) * gain;
        }

        Advance(step * output.Length);
        hasEnded = from.HasRunOut;
    }

    private void Advance(double frames)
    {
        double reached = position + frames;
        Volatile.Write(ref position, loops ? reached % sound.Frames : Math.Min(reached, sound.Frames));
    }
}
