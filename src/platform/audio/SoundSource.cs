namespace Tarnhollow.Platform;

/// <summary>
/// Plays one sound of its own, and any number of one-shots over it. Volume, mute, pitch, pausing and stopping apply to
/// them all. It falls silent when it is disabled, and cannot be started while it is.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private float startTime;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the previous sound, but not the one-shots.</summary>
    [Setting]
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                StopOwnSound();
            field = value;
        }
    }

    /// <summary>Whether it starts by itself, whenever it becomes active.</summary>
    [Setting]
    public bool PlayOnWake { get; set; }

    [Setting]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Setting]
    public float Volume { get; set; } = 1;

    [Setting]
    public bool Mute { get; set; }

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    [Setting]
    public float Pitch { get; set; } = 1;

    /// <summary>When too many sounds play at once, those with the highest number give way, one-shots first.</summary>
    [Setting]
    public int Priority { get; set; } = 128;

    /// <summary>Whether its sound or a one-shot is under way and not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var other in Mixer.Voices)
            {
                if (Owns(other) && !other.IsPaused)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Seconds into the sound, by the device's clock if there is one, and 0 again once it has ended or been stopped.
    /// Set before <see cref="Play"/>, it says where to begin.
    /// </summary>
    public float Time
    {
        get => voice is { IsAlive: true } ? voice.Time : startTime;
        set
        {
            var running = voice is { IsAlive: true } ? voice : null;
            startTime = Math.Clamp(value, 0, Sound?.Length ?? 0);
            if (running is not null)
                StartOwnSound(Sound!).IsPaused = running.IsPaused;
        }
    }

    /// <summary>Starts the sound, afresh if it is playing; a paused one goes on from where it is.</summary>
    public void Play()
    {
        if (voice is { IsAlive: true, IsPaused: true })
        {
            Resume();
        }
        else if (Sound is not null && CanPlay(Sound))
        {
            StartOwnSound(Sound);
            Mixer.Announce(Sound);
        }
    }

    /// <summary>Plays a sound once, over whatever else is playing, at a share of the source's volume.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null || !CanPlay(sound))
            return;

        Mixer.Add(new(this, sound, 0, volume, isOneShot: true));
        Mixer.Announce(sound);
    }

    public void Pause() => ForEachVoice(static own => own.IsPaused = true);

    public void Resume() => ForEachVoice(static own => own.IsPaused = false);

    public void Stop()
    {
        StopOwnSound();
        ForEachVoice(static own => own.IsStopped = true);
    }

    protected override void OnEnabled()
    {
        // A neighbour that woke first may have started it already, and even paused it.
        if (PlayOnWake && voice is null)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private bool CanPlay(Sound sound) => Enabled && Owner.IsActive && !sound.IsDamaged;

    private bool Owns(Voice other) => ReferenceEquals(other.Source, this) && other.IsAlive;

    private Voice StartOwnSound(Sound sound)
    {
        var next = new Voice(this, sound, startTime, 1, isOneShot: false);
        StopOwnSound();
        Mixer.Add(next);
        return voice = next;
    }

    private void StopOwnSound()
    {
        voice?.IsStopped = true;
        voice = null;
        startTime = 0;
    }

    private void ForEachVoice(Action<Voice> change)
    {
        foreach (var other in Mixer.Voices)
        {
            if (Owns(other))
                change(other);
        }
    }
}
