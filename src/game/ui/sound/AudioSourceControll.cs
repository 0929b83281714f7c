/*
 * Hands out sound sources from a list that grows when every source in it is busy. Both ways of
 * playing take one from GetOrCreateSource and reset its pitch, volume and loop, since it may still
 * carry those of an earlier sound. AutoGC, which the audio system calls at intervals, unloads
 * clips left on quiet sources.
 */
namespace Tarnhollow.UI;

/// <summary>The pool of sources that sound effects play on, which lasts for the whole run.</summary>
public sealed class AudioSourceControll
{
    private const int LongSoundPriority = 50;

    private static AudioSourceControll? instance;

    private readonly SceneObject holderObject = new(nameof(AudioSourceControll));
    private readonly List<SoundSource> audioSources = [];

    private AudioSourceControll() => holderObject.KeepAcrossLoads();

    public static AudioSourceControll Instance => instance ??= new();

    public static bool IsInit => instance is not null;

    public SoundSource GetOrCreateSource()
    {
        if (audioSources.FindLast(static source => !source.IsPlaying) is { } free)
            return free;

        audioSources.Add(holderObject.Add<SoundSource>());
        return audioSources[^1];
    }

    public SoundSource PlaySound(Sound? clip, float volume, bool loop) => PlaySound(clip, volume, 1, loop);

    public SoundSource PlaySound(Sound? clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        var source = GetOrCreateSource();
        // Has to run before the new clip is assigned, while the source still holds the old one to
        // unload.
        CleanMemory(source, clip);
        source.Priority = LongSoundPriority;
        source.Pitch = pitch;
        source.Sound = clip;
        source.Loop = loop;
        source.Volume = volume;
        source.Play();
        return source;
    }

    public void PlayAudioOneShot(Sound? clip, float volume)
    {
        var source = GetOrCreateSource();
        source.Pitch = 1;
        // The volume travels with the clip below, so the source's own returns to 1 from whatever a
        // long sound left there.
        source.Volume = 1;
        source.Loop = false;
        source.PlayOnce(clip, volume);
    }

    public void StopAllAudios() => audioSources.ForEach(static source => source.Stop());

    /// <summary>Releases the clips of the sources that have gone quiet.</summary>
    public void AutoGC()
    {
        foreach (var source in audioSources)
        {
            if (!source.IsPlaying)
                CleanMemory(source);
        }
    }

    private static void CleanMemory(SoundSource source, Sound? next = null)
    {
        // The same clip played again stays loaded.
        if (source.Sound == next)
            return;

        source.Sound?.Unload();
        source.Sound = null;
    }
}
